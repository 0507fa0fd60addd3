using Pointwright.Desktop.Window;

namespace Pointwright.Desktop.Tests.Input;

public sealed class PressPlacesTests
{
    private const int Mouse = 4;
    private const int OtherMouse = 5;
    private const ulong Window = 0x200002;

    [Theory]
    // A window manager's grab held the master's copies back until the device had reported every tap.
    [InlineData("device 1 2 3, master 1 2 3", "1 2 3")]
    // No grab: each copy right after the device's.
    [InlineData("device 1, master 1, device 2, master 2", "1 2")]
    // The master reports a press the device did not (the program started with the button down).
    [InlineData("master 1", "-")]
    public void AMastersPress_TakesThePlaceOfTheDevicesPressItCopies(string reports, string places)
    {
        var presses = new PressPlaces();
        var taken = new List<string>();
        foreach (var report in reports.Split(", "))
        {
            var words = report.Split(' ');
            foreach (var tap in words[1..].Select(int.Parse))
            {
                if (words[0] == "device")
                {
                    presses.DevicePressed(At(tap, time: 100));
                }
                else
                {
                    taken.Add(presses.MasterPressed(Mouse, Window, 100) is { } place ? $"{place.EventX}" : "-");
                }
            }
        }

        Assert.Equal(places, string.Join(' ', taken));
    }

    [Fact]
    public void ADevicesPressAGrabKept_IsDroppedByTheNextPressThatComes()
    {
        var presses = new PressPlaces();
        presses.DevicePressed(At(1, time: 100));
        presses.DevicePressed(At(2, time: 250));

        Assert.Equal(2, presses.MasterPressed(Mouse, Window, 250)?.EventX);
        Assert.Null(presses.MasterPressed(Mouse, Window, 400));
    }

    [Fact]
    public void AnotherDevicesPress_IsNotTaken()
    {
        var presses = new PressPlaces();
        presses.DevicePressed(At(1, time: 100) with { Device = OtherMouse });
        presses.DevicePressed(At(2, time: 100));

        Assert.Equal(2, presses.MasterPressed(Mouse, Window, 100)?.EventX);
        Assert.Equal(1, presses.MasterPressed(OtherMouse, Window, 100)?.EventX);
    }

    [Fact]
    public void PressesThatNeverGetACopy_AreKeptOnlyUpToALimit()
    {
        var presses = new PressPlaces();
        for (var i = 0; i < PressPlaces.MaxWaiting + 10; i++)
        {
            presses.DevicePressed(At(i, time: 100) with { Window = 1 });
        }

        presses.DevicePressed(At(-1, time: 100));

        Assert.Equal(-1, presses.MasterPressed(Mouse, Window, 100)?.EventX);
    }

    // Each tap's place on the window: x is the tap's number, for the test to read back.
    private static PressPlaces.Press At(int tap, uint time) => new(Mouse, Window, time, tap, 720, tap + 370, 752);
}
