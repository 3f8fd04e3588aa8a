namespace Zelkora.Engine;

/// <summary>Lets a template add this component just by setting the named member, without listing it under "with".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AddedByAttribute(string member) : Attribute
{
    public string Member => member;
}
