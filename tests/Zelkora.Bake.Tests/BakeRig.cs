/*
 * Gives a bake test its own temporary folder, filled with an empty style sheet and copies of
 * shared assets, and deletes it on disposal. A test adds inputs with Write, then runs its steps
 * through Bake, or through BakeCleanly if no problem may be reported.
 */
using System.Reflection;

namespace Zelkora.Bake.Tests;

/// <summary>A scratch repository with the real palette, fonts and art packages, and nothing else.</summary>
public abstract class BakeRig : IDisposable
{
    /// <summary>
    /// Single throws if the assembly has no "Assets" entry, or more than one.
    /// </summary>
    private static readonly string RealAssets = typeof(BakeRig)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "Assets")
        .Value!;

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("zelkora-bake");

    protected BakeRig()
    {
        Write("UI/Styles.xml", "<Styles/>");
        foreach (var shared in new[] { "UI/Palette.xml", "Fonts.xml", "Countries/JapaneseReadings.json" })
            Write(shared, File.ReadAllText(Path.Combine(RealAssets, shared)));
    }

    public void Dispose() => _root.Delete(recursive: true);

    /// <summary>
    /// The path is relative to the scratch assets folder; an existing file is overwritten, so a
    /// test can replace a default.
    /// </summary>
    protected void Write(string path, string text)
    {
        var file = Path.GetFullPath(Path.Combine(_root.FullName, "assets", path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    protected Bakery Bake(params IBakeStep[] steps)
    {
        // Kept inside the scratch folder, so repeated bakes in one rig share a cache and separate
        // rigs do not.
        var cache = Path.Combine(_root.FullName, "cache");
        var bakery = new Bakery(_root.FullName, Path.Combine(RealAssets, "node_modules"), cache);
        bakery.Run(steps);
        return bakery;
    }

    protected Bakery BakeCleanly(params IBakeStep[] steps)
    {
        var bakery = Bake(steps);
        Assert.Empty(bakery.Problems);
        return bakery;
    }
}
