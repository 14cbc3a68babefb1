using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wickerfell.Desktop;

/// <summary>
/// Where the program's lines go. On Windows the game is a windowed program, which has no console of its own: started from a
/// terminal it writes to that terminal, and started without one it shows each refusal in a message box as well.
/// </summary>
internal static unsafe partial class Terminal
{
    private const uint AttachParentProcess = unchecked((uint)-1);
    private const int AccessDenied = 5;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint FileTypeUnknown = 0;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareReadWrite = 3;
    private const uint OpenExisting = 3;

    private static bool _isMissing;

    /// <summary>Comes before anything is written to the standard streams, which are opened on their first use.</summary>
    public static void Connect()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        // A program that has a console already is refused its parent's, and writes to the one that it has.
        _isMissing = !AttachConsole(AttachParentProcess) && Marshal.GetLastPInvokeError() != AccessDenied;
        if (!_isMissing)
        {
            // A stream that the caller sent to a file or a pipe stays there; one that it left out goes to its console.
            Reopen(StandardOutput);
            Reopen(StandardError);
        }
    }

    /// <summary>Tells why the game will not run, in one line.</summary>
    public static void Refuse(string reason)
    {
        Console.Error.WriteLine($"Wickerfell: {reason}");
        if (_isMissing)
        {
            SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Wickerfell", char.ToUpperInvariant(reason[0]) + reason[1..], null);
        }
    }

    private static void Reopen(int stream)
    {
        if (GetFileType(GetStdHandle(stream)) == FileTypeUnknown)
        {
            var console = CreateFileW("CONOUT$", GenericWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            if (console is not (0 or -1))
            {
                SetStdHandle(stream, console);
            }
        }
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint file);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint attributes, nint template);
}
