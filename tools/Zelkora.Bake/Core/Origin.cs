using System.Xml;

namespace Zelkora.Bake;

/// <summary>A place in a source file.</summary>
public sealed record Origin(string File, int Line = 1)
{
    /// <summary>Where an element was written, also after it was copied or expanded.</summary>
    public static Origin Of(XElement element) =>
        element.Annotation<Origin>()
        ?? new(element.Document!.Annotation<Origin>()!.File, ((IXmlLineInfo)element).LineNumber);

    public override string ToString() => $"{File}({Line})";
}
