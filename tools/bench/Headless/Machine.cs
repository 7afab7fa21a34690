using System.Diagnostics;

namespace Vermilion.Bench;

/// <summary>What a trial needs of the machine, each as "Debian package=program or file that shows it is there".</summary>
public static class Machine
{
    /// <summary>Installs what is missing where it can, as root on Debian, and otherwise names it.</summary>
    /// <param name="isThere">Tells whether the right side of a need is there; a file by its path, or a program on the path.</param>
    public static bool Provide(IReadOnlyList<string> needs, Func<string, bool>? isThere = null)
    {
        isThere ??= what => what.StartsWith('/') ? File.Exists(what) : OnPath(what) is not null;
        var missing = needs.Select(need => need.Split('=')).Where(need => !isThere(need[1])).Select(need => need[0]).Distinct().ToList();
        if (missing is []) return true;

        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || OnPath("apt-get") is null)
        {
            Console.Error.WriteLine($"Missing (by their Debian names): {string.Join(' ', missing)}. Please install them and try again.");
            return false;
        }

        Console.WriteLine($"Installing: {string.Join(' ', missing)}");
        return AptGet("update", "-qq") && AptGet(["install", "-y", "-qq", .. missing]) && needs.All(need => isThere(need.Split('=')[1]));
    }

    public static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);

    static bool AptGet(params string[] arguments)
    {
        using var apt = Process.Start(new ProcessStartInfo("apt-get", arguments) { Environment = { ["DEBIAN_FRONTEND"] = "noninteractive" } })!;
        apt.WaitForExit();
        return apt.ExitCode == 0;
    }
}
