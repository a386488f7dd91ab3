using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using System.Xml;
using System.Xml.Linq;
using Bonkaro.Desktop;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Desktop;

/// <summary>
/// What `publish.sh` makes for each system, read as that system would read it. No Mac runs here, so its application is checked
/// for what it must hold to start at all. One at a time, since all draw the icons into one folder.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PublishedBuildTests
{
    private const uint FatMagic = 0xcafebabe;
    private const uint ThinMagic = 0xfeedfacf;
    private const int Arm64 = 0x0100000c;
    private const uint CodeSignature = 0x1d;
    private const uint BuildVersion = 0x32;
    private const int IconGroup = 14;
    private const int GroupEntrySize = 14;

    // A publish took one to two minutes on a busy machine, and more than six where other builds had taken all the memory. The limit
    // stays inside the twelve after which test.sh stops a test.
    private static readonly TimeSpan PublishLimit = TimeSpan.FromMinutes(10);

    /// <summary>
    /// A file manager types a file by its name before its contents, and one named like "X.Desktop" is a launcher's description to
    /// it, which it will not run. The runtime needs libicu unless it is told to do without.
    /// </summary>
    [Fact]
    public void TheLinuxProgramIsTakenForAProgramAndNeedsNoLibicu()
    {
        string folder = Publish("linux-x64");
        string program = Assert.Single(Directory.GetFiles(folder, "*.runtimeconfig.json"))[..^".runtimeconfig.json".Length];
        var programs = Directory.GetFiles(folder).Where(IsProgram).ToList();
        Assert.Contains(program, programs);
        foreach (string shipped in programs)
        {
            Assert.False(shipped.EndsWith(".desktop", StringComparison.OrdinalIgnoreCase), $"{shipped} is named as a launcher.");
            Assert.Equal("standard::content-type: application/x-executable", Run("gio", "info", "-a", "standard::content-type", shipped)[^1].Trim());
        }

        // Each file of libicu reads as empty, as if it were not installed. Hiding files takes root, or a namespace of one's own.
        string[] hidden = Environment.IsPrivilegedProcess ? [] : ["--map-root-user"];
        const string WithoutIcu = """
            for library in /usr/lib/*/libicu*.so* /usr/lib/libicu*.so*; do [[ ! -e $library ]] || mount --bind /dev/null "$library"; done
            exec "$@"
            """;
        var printed = Run("unshare", [.. hidden, "--mount", "--propagation", "private", "bash", "-c", WithoutIcu, "bash", program, "--version"]);
        Assert.Equal(typeof(Launch).Assembly.GetName().Version!.ToString(3), Assert.Single(printed));

        static bool IsProgram(string file)
        {
            if (file.EndsWith(".so", StringComparison.Ordinal) || !File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserExecute))
            {
                return false;
            }

            using var stream = File.OpenRead(file);
            Span<byte> start = stackalloc byte[4];
            return stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.SequenceEqual("\u007fELF"u8);
        }
    }

    [Fact]
    public void TheWindowsProgramOpensNoConsoleAndCarriesTheIcon()
    {
        using PEReader program = new(File.OpenRead(Path.Combine(Publish("win-x64"), "Bonkaro.exe")));
        var header = program.PEHeaders.PEHeader!;
        Assert.Equal(Subsystem.WindowsGui, header.Subsystem);

        // Resources are a tree of type, name and language; the first icon group is the one that Explorer shows.
        int resources = header.ResourceTableDirectory.RelativeVirtualAddress;
        var table = program.GetSectionData(resources).GetContent().ToArray();
        int group = Child(Child(Child(0, IconGroup), null), null);
        var icon = program.GetSectionData(BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(group))).GetContent().ToArray();
        int count = BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(4));
        var widths = Enumerable.Range(0, count).Select(index => (int)icon[6 + (GroupEntrySize * index)]);
        Assert.Equal(IcoFile.Sizes.Select(size => size % 256), widths);

        // The entry of the given id, or the first one, in a directory of the tree.
        int Child(int directory, int? id)
        {
            int entries = BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(directory + 12))
                + BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(directory + 14));
            int entry = Enumerable.Range(0, entries).Select(index => directory + 16 + (8 * index))
                .FirstOrDefault(entry => id is null || BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(entry)) == id, -1);
            Assert.True(entry >= 0, $"The program has no resource of type {id}.");
            return BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(entry + 4)) & int.MaxValue;
        }
    }

    [Fact]
    public void TheApplicationHoldsWhatItsPlistNames()
    {
        string contents = Path.Combine(Publish("osx-arm64"), "Bonkaro.app", "Contents");
        var plist = ReadPlist(Path.Combine(contents, "Info.plist"));

        Assert.Equal(
            ("APPL", "Bonkaro", typeof(Launch).Assembly.GetName().Version!.ToString(3), "true"),
            (plist["CFBundlePackageType"], plist["CFBundleName"], plist["CFBundleShortVersionString"], plist["NSHighResolutionCapable"]));
        Assert.Matches(@"^[a-z]+(\.[a-z]+)+$", plist["CFBundleIdentifier"]);
        byte[] icon = File.ReadAllBytes(Path.Combine(contents, "Resources", plist["CFBundleIconFile"]));
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icon, 0, 4));

        // The game finds its content and its libraries beside the executable, wherever the application is put.
        string programs = Path.Combine(contents, "MacOS");
        string executable = Path.Combine(programs, plist["CFBundleExecutable"]);
        Assert.True(File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute));
        Assert.True(File.Exists(Path.Combine(programs, "Local", "TumbletMainConfig.json")));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(programs, "art"), "*.svg", SearchOption.AllDirectories));

        var minimum = Version.Parse(plist["LSMinimumSystemVersion"]);
        foreach (string program in NativeLibraries(programs).Prepend(executable))
        {
            // Apple's processors run no code that is not signed, if only by its builder.
            var (isSigned, oldestSystem) = ReadArm64MachO(program);
            Assert.True(isSigned, $"{program} is not signed.");
            Assert.True(oldestSystem <= minimum, $"{program} needs macOS {oldestSystem}, and the plist says {minimum}.");
        }
    }

    /// <summary>Runs the real script on the real project, as a release would.</summary>
    private static string Publish(string runtime)
    {
        string project = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(project, "publish.sh")))
        {
            project = Path.GetDirectoryName(project) ?? throw new InvalidOperationException("No publish.sh above the tests.");
        }

        ProcessStartInfo start = new("bash", [Path.Combine(project, "publish.sh"), runtime])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var script = Process.Start(start)!;
        var output = script.StandardOutput.ReadToEndAsync();
        var errors = script.StandardError.ReadToEndAsync();
        if (!script.WaitForExit(PublishLimit))
        {
            script.Kill(entireProcessTree: true);
            Assert.Fail($"Gave up after {PublishLimit.TotalMinutes} minutes waiting for publish.sh {runtime} to end.");
        }

        Assert.True(script.ExitCode == 0, $"publish.sh {runtime} failed:\n{output.Result}\n{errors.Result}");
        return Path.Combine(project, "publish", runtime);
    }

    /// <returns>The lines that it printed.</returns>
    private static string[] Run(string tool, params string[] arguments)
    {
        ProcessStartInfo start = new(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var run = Process.Start(start)!;
        var errors = run.StandardError.ReadToEndAsync();
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"{tool} failed with {run.ExitCode}: {output}{errors.Result}");
        return output.TrimEnd().Split('\n');
    }

    private static Dictionary<string, string> ReadPlist(string path)
    {
        using var reader = XmlReader.Create(path, new() { DtdProcessing = DtdProcessing.Ignore });
        var entries = XDocument.Load(reader).Root!.Element("dict")!;
        return entries.Elements("key").ToDictionary(key => key.Value, key => Value(key.ElementsAfterSelf().First()));

        static string Value(XElement value) => value.Name.LocalName is "true" or "false" ? value.Name.LocalName : value.Value;
    }

    /// <summary>Each library that the dependency file lists for the Mac, which the runtime then looks for beside the program.</summary>
    private static IEnumerable<string> NativeLibraries(string programs)
    {
        var libraries = JsonNode.Parse(File.ReadAllText(Path.Combine(programs, "Bonkaro.deps.json")))!["targets"]!
            [".NETCoreApp,Version=v10.0/osx-arm64"]!.AsObject();
        var names = libraries.SelectMany(library => library.Value!["native"]?.AsObject().Select(file => file.Key) ?? []).ToList();
        Assert.Contains("runtimes/osx-arm64/native/libSDL3.dylib", names);
        return names.Select(name => Path.Combine(programs, Path.GetFileName(name)));
    }

    /// <summary>Reads the arm64 part of a Mach-O file, which may hold parts for other processors too.</summary>
    private static (bool IsSigned, Version OldestSystem) ReadArm64MachO(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        var part = file.AsSpan();
        if (BinaryPrimitives.ReadUInt32BigEndian(part) == FatMagic)
        {
            int count = BinaryPrimitives.ReadInt32BigEndian(part[4..]);
            var entry = Enumerable.Range(0, count).Select(index => file.AsSpan(8 + (20 * index), 20).ToArray())
                .FirstOrDefault(entry => BinaryPrimitives.ReadInt32BigEndian(entry) == Arm64);
            Assert.True(entry is not null, $"{path} has no part for arm64.");
            part = part.Slice(BinaryPrimitives.ReadInt32BigEndian(entry.AsSpan(8)), BinaryPrimitives.ReadInt32BigEndian(entry.AsSpan(12)));
        }

        Assert.True(
            BinaryPrimitives.ReadUInt32LittleEndian(part) == ThinMagic && BinaryPrimitives.ReadInt32LittleEndian(part[4..]) == Arm64,
            $"{path} is not an arm64 Mach-O file.");
        var (isSigned, oldest) = (false, new Version(0, 0));
        int commands = BinaryPrimitives.ReadInt32LittleEndian(part[16..]);
        for (int at = 32, index = 0; index < commands; index++, at += BinaryPrimitives.ReadInt32LittleEndian(part[(at + 4)..]))
        {
            uint command = BinaryPrimitives.ReadUInt32LittleEndian(part[at..]);
            isSigned |= command == CodeSignature;
            if (command == BuildVersion)
            {
                uint version = BinaryPrimitives.ReadUInt32LittleEndian(part[(at + 12)..]);
                oldest = new((int)(version >> 16), (int)((version >> 8) & 0xff));
            }
        }

        return (isSigned, oldest);
    }
}
