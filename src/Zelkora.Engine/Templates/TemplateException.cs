using System.Xml.Linq;

namespace Zelkora.Engine;

/// <summary>A mistake in a template, with the element or attribute that holds it.</summary>
public sealed class TemplateException(XObject where, string message) : Exception(message)
{
    public XObject Where => where;
}
