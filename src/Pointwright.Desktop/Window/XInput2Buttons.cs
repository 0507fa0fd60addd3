using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Window;

/// <summary>
/// The X server's XInput 2 button events as SDL is to hear them. SDL hears each click twice there,
/// from the master pointer and from the device under it, and counts it once only while the two
/// copies come interleaved: a window manager's click-to-focus grab holds the master's press back
/// until the device's release has gone by, and one click came as two. The device's copy of a
/// button goes, the master's stays, since it is the one a grab has its say on (a click the window
/// manager or another program kept is none of the window's); the master's press is moved to the
/// place of the device's (see <see cref="PressPlaces"/>). The wheel is left as SDL takes it: from
/// the device alone, its steps having no state to match up. (The core pointer's events, the other
/// way to one copy of each click, carry the place the pointer has when a grab lets them through.)
/// </summary>
internal sealed unsafe partial class XInput2Buttons
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    // XGenericEventCookie on 64-bit Linux: int type, unsigned long serial, Bool, Display*, then
    // the extension's opcode and the event type, the cookie's number, and its data.
    private const int DisplayOffset = 24;
    private const int ExtensionOffset = 32;
    private const int TypeOffset = 36;
    private const int DataOffset = 48;

    // XIDeviceEvent: the same header, then Time (an unsigned long), the device, its source, the
    // button (detail), the root, event and child windows, and the root and event places.
    private const int TimeOffset = 40;
    private const int DeviceOffset = 48;
    private const int SourceOffset = 52;
    private const int DetailOffset = 56;
    private const int EventWindowOffset = 72;
    private const int RootXOffset = 88;
    private const int RootYOffset = 96;
    private const int EventXOffset = 104;
    private const int EventYOffset = 112;

    private readonly PressPlaces _places = new();

    // The XInput extension's major opcode on the program's one X connection, asked once.
    private int _opcode = -1;

    /// <summary>Whether SDL is to handle <paramref name="xevent"/> (any X event, its data fetched), or pass it over.</summary>
    public bool Keeps(byte* xevent)
    {
        if (*(int*)xevent != GenericEvent)
        {
            return true;
        }

        var type = *(int*)(xevent + TypeOffset);
        var data = *(byte**)(xevent + DataOffset);
        if (type is not (ButtonPress or ButtonRelease) || data is null || *(int*)(xevent + ExtensionOffset) != Opcode(*(IntPtr*)(xevent + DisplayOffset)))
        {
            return true;
        }

        var button = *(int*)(data + DetailOffset);
        if (button is >= 4 and <= 7)
        {
            return true;
        }

        var source = *(int*)(data + SourceOffset);
        var window = *(ulong*)(data + EventWindowOffset);
        var time = (uint)*(ulong*)(data + TimeOffset);
        if (*(int*)(data + DeviceOffset) == source)
        {
            if (type == ButtonPress)
            {
                _places.DevicePressed(new PressPlaces.Press(
                    source, window, time, *(double*)(data + EventXOffset), *(double*)(data + EventYOffset), *(double*)(data + RootXOffset), *(double*)(data + RootYOffset)));
            }

            return false;
        }

        if (type == ButtonPress && _places.MasterPressed(source, window, time) is { } made)
        {
            *(double*)(data + EventXOffset) = made.EventX;
            *(double*)(data + EventYOffset) = made.EventY;
            *(double*)(data + RootXOffset) = made.RootX;
            *(double*)(data + RootYOffset) = made.RootY;
        }

        return true;
    }

    private int Opcode(IntPtr display)
    {
        if (_opcode < 0)
        {
            int opcode, firstEvent, firstError;
            _opcode = XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) != 0 ? opcode : 0;
        }

        return _opcode;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, int* majorOpcode, int* firstEvent, int* firstError);
}
