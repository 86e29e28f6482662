using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;

namespace Hollowcrest.Window;

/// <summary>An X display without a screen, on a free number, worked with xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowcrest-display-");
    private readonly Process server;

    /// <param name="side">Of the square display, in pixels. The usual one gives a window of 540 by 960.</param>
    public VirtualDisplay(int side = 1080)
    {
        server = Process.Start(Command.Of(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{side}x{side}x24", "-fbdir", folder.FullName,
            "-nolisten", "tcp", "-nocursor", "-noreset"))!;
        Name = server.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}");
        server.BeginErrorReadLine();
    }

    /// <summary>What goes into DISPLAY.</summary>
    public string Name { get; }

    public ProcessStartInfo Show(ProcessStartInfo command)
    {
        command.Environment["DISPLAY"] = Name;
        command.Environment.Remove("WAYLAND_DISPLAY");
        return command;
    }

    public string Xdotool(params object[] arguments)
    {
        var words = arguments.Select(argument => FormattableString.Invariant($"{argument}")).ToArray();
        var (exitCode, output) = Show(Command.Of("xdotool", words)).Finish();
        return exitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"xdotool {string.Join(' ', words)} failed: {output}");
    }

    /// <summary>Presses the close button of a window, such as <see cref="WindowDriver"/>'s WindowId.</summary>
    public void Close(string windowId) =>
        WindowManager.Close(Name, nuint.Parse(windowId, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Copies an area out of the server's frame buffer, which is a file in the X window dump format.</summary>
    public Screenshot Capture(Rectangle area)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerBytes, rowBytes, colours) = (Field(0), Field(12), Field(19));
        var pixels = headerBytes + colours * 12;

        var rgb = new byte[area.Width * area.Height * 3];
        for (var (y, to) = (area.Top, 0); y < area.Bottom; y++)
        {
            for (var from = pixels + y * rowBytes + area.Left * 4; to < (y - area.Top + 1) * area.Width * 3; from += 4)
                (rgb[to++], rgb[to++], rgb[to++]) = (dump[from + 2], dump[from + 1], dump[from]);
        }

        return new(area.Width, area.Height, rgb);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
