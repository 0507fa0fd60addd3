using System.Globalization;
using System.Runtime.Versioning;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// The real program's start where it waits on something outside it: a signal ends it whatever it
/// waits for, and what it waits for never waits on the program in turn.
/// </summary>
[Collection(XDisplayCollection.Name)]
[UnsupportedOSPlatform("windows")]
public sealed class StartSignalTests : IDisposable
{
    private static readonly TimeSpan s_exitTimeout = TimeSpan.FromSeconds(60);

    /// <summary>The signals that end the program, and their numbers (a shell reports 128 + the number).</summary>
    private static readonly (string Name, int Number)[] s_stops = [("TERM", 15), ("INT", 2), ("HUP", 1)];

    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-signal-").FullName;
    private readonly List<int> _strays = [];

    public void Dispose()
    {
        // The fake fc-match outlives the program it was started by.
        foreach (var pid in _strays)
        {
            try
            {
                Tool.Run("kill", "-KILL", pid.ToString(CultureInfo.InvariantCulture));
            }
            catch (InvalidOperationException)
            {
                // Already gone.
            }
        }

        Directory.Delete(_folder, recursive: true);
    }

    [WindowFact]
    public void ALocaleOfAHundredKilobytes_StartsTheProgramAsAnyOther()
    {
        // fontconfig warns of such a locale in a line as long as it, on each fc-match asked.
        foreach (var variable in new[] { "LANG", "LC_ALL" })
        {
            using var program = DesktopProgram.Start(new Dictionary<string, string?>
            {
                [variable] = new string('x', 100_000),
                ["POINTWRIGHT_FONT"] = null,
                ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "1",
            });

            Assert.True(program.WaitForExit(s_exitTimeout), $"a {variable} of 100 KB: the program did not get past its start");
            Assert.True(program.Process.ExitCode == 0, $"a {variable} of 100 KB: exit {program.Process.ExitCode}: {program.Error}");
            Assert.Equal("", program.Error);
        }
    }

    [WindowFact]
    public void ASignal_EndsTheProgram_WhileItsStartWaitsForFontconfig()
    {
        // An fc-match that never answers, first on PATH: the start waits for the font it names.
        var bin = Path.Combine(_folder, "bin");
        Directory.CreateDirectory(bin);
        var started = Path.Combine(_folder, "fc-match.pid");
        var fake = Path.Combine(bin, "fc-match");
        File.WriteAllText(fake, $"#!/bin/sh\necho $$ >> '{started}'\nexec sleep 600 </dev/null >/dev/null 2>&1\n");
        File.SetUnixFileMode(fake, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        foreach (var (name, number) in s_stops)
        {
            File.Delete(started);
            using var program = DesktopProgram.Start(new Dictionary<string, string?>
            {
                ["PATH"] = bin + ":" + Environment.GetEnvironmentVariable("PATH"),
                ["POINTWRIGHT_FONT"] = null,
            });
            WaitUntil(() => File.Exists(started) && File.ReadAllLines(started).Length == 2, $"SIG{name}: fc-match was not asked", program);
            _strays.AddRange(File.ReadAllLines(started).Select(static l => int.Parse(l, CultureInfo.InvariantCulture)));

            Tool.Run("kill", "-" + name, program.Process.Id.ToString(CultureInfo.InvariantCulture));

            Assert.True(program.Process.WaitForExit(s_exitTimeout), $"SIG{name} left the program waiting for fontconfig");
            Assert.Equal(128 + number, program.Process.ExitCode);
        }
    }

    [WindowFact]
    public void ASignal_EndsTheProgram_WhileItsStartFailureWaitsInItsMessageBox()
    {
        foreach (var (name, number) in s_stops)
        {
            using var program = DesktopProgram.Start(new Dictionary<string, string?>
            {
                ["POINTWRIGHT_FONT"] = "/no/such/font.ttc",
                ["POINTWRIGHT_MESSAGE_BOX"] = null,
            });
            var box = WindowIdentityTests.WaitForBox(program);

            Tool.Run("kill", "-" + name, program.Process.Id.ToString(CultureInfo.InvariantCulture));

            Assert.True(program.WaitForExit(s_exitTimeout), $"SIG{name} left the program waiting for a click on its message box");
            Assert.Equal(128 + number, program.Process.ExitCode);
            Assert.False(WindowIdentityTests.IsShown(box), $"SIG{name} left the message box on the screen");
        }
    }

    private static void WaitUntil(Func<bool> done, string what, DesktopProgram program)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (program.Process.HasExited || waited.Elapsed > s_exitTimeout)
            {
                throw new TimeoutException($"{what}; the program wrote: {program.Output}{program.Error}");
            }

            Thread.Sleep(50);
        }
    }
}
