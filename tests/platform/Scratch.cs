/*
 * Gives a test a temporary folder that can be made read-only and is deleted on disposal.
 * ForbidWriting locks the folder and proves it with a trial file, and Dispose undoes the lock
 * first, since the folder could not be deleted otherwise.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessaly.Tests;

/// <summary>A temporary folder, gone with everything in it once disposed.</summary>
sealed class Scratch : IDisposable
{
    bool forbidden;

    public string Path { get; } = Directory.CreateTempSubdirectory("tessaly-").FullName;

    public string Locate(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Makes the folder one that nothing can be created in, renamed in or deleted from, even by the superuser.</summary>
    [SupportedOSPlatform("linux")]
    public void ForbidWriting()
    {
        File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // File modes do not bind the superuser, so the immutable flag is set as well.
        if (Environment.IsPrivilegedProcess) Run("chattr", "+i", Path);
        // Set before the trial below, so that Dispose unlocks the folder even if the trial throws.
        forbidden = true;
        try
        {
            // Being refused here is the success. If the file can be created, the method throws
            // instead of letting a test run on a writable folder.
            File.Create(Locate("probe")).Dispose();
        }
        catch (UnauthorizedAccessException)
        {
            return;
        }
        throw new InvalidOperationException("The folder could not be made read-only.");
    }

    public void Dispose()
    {
        if (forbidden && OperatingSystem.IsLinux())
        {
            // The flag has to go first, since the mode of an immutable folder cannot be changed.
            if (Environment.IsPrivilegedProcess) Run("chattr", "-i", Path);
            File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(Path, recursive: true);
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed.");
    }
}
