using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using ZDRGame.Engine.Desktop;

namespace ZDRGame.Playtest;

/// <summary>Gives a Linux machine without a display an X server in memory, which lasts as long as this process.</summary>
public static class VirtualScreen
{
    private static Process? server;

    public static void StartIfNeeded()
    {
        if (server is not null || !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;

        try
        {
            // It picks a free display and prints its number once it is ready. It ends when its last client has left.
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -terminate")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new WindowUnavailableException("There is no display, and Xvfb is not installed: run tools/install-screen.");
        }

        server.BeginErrorReadLine();
        string display = ":" + server.StandardOutput.ReadLine();

        // This connection is never closed, so the server outlives every window and still ends if the process is killed.
        XOpenDisplay(display);

        // Native libraries do not see what the runtime sets.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        setenv("DISPLAY", display, overwrite: 1);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);
}
