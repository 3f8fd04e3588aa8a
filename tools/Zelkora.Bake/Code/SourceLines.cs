/*
 * Maps an IL offset in a method to a file and line by reading the portable PDB, which stays open
 * until Dispose.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Zelkora.Bake;

/// <summary>The source file and line of a place in compiled code, from the symbols beside the assembly.</summary>
internal sealed class SourceLines(string assembly) : IDisposable
{
    private readonly MetadataReaderProvider symbols = MetadataReaderProvider.FromPortablePdbStream(
        File.OpenRead(Path.ChangeExtension(assembly, ".pdb"))
    );

    public void Dispose() => symbols.Dispose();

    public Origin Of(MethodBase method, int offset)
    {
        var pdb = symbols.GetMetadataReader();
        var points = pdb.GetMethodDebugInformation(MetadataTokens.MethodDefinitionHandle(method.MetadataToken))
            .GetSequencePoints()
            .Where(point => !point.IsHidden)
            .ToList();
        // Takes the last visible point at or before the offset: with points at 0, 8 and 20, offset
        // 12 gives 8. An offset before them all takes the first, and a method without points
        // yields the assembly's own path.
        var point = points.LastOrDefault(point => point.Offset <= offset, points.FirstOrDefault());
        return point.Document.IsNil
            ? new(assembly)
            : new(pdb.GetString(pdb.GetDocument(point.Document).Name), point.StartLine);
    }
}
