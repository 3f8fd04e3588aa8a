/*
 * Compiles an attribute's text, by the type of the member it sets, into a function of the node
 * being built. Constants are parsed once, at compile time, while sprites, nodes and components are
 * looked up at each call, since they depend on the node and its stage. Parsing runs inside Read,
 * which turns a bad text into a TemplateException that names the attribute.
 */
using System.Collections;
using System.Globalization;
using System.Xml.Linq;

namespace Zelkora.Engine;

/// <summary>Turns attribute texts into values. Sprites and paths to other nodes are looked up when a node is built.</summary>
internal static class TemplateValues
{
    public static T Read<T>(XAttribute attribute, Func<string, T> parse)
    {
        // The base exception is examined because a Parse method called by reflection has its error
        // wrapped in a TargetInvocationException. Other kinds of error pass through unchanged.
        try
        {
            return parse(attribute.Value);
        }
        catch (Exception error)
            when (error.GetBaseException() is FormatException or ArgumentException or OverflowException)
        {
            throw new TemplateException(attribute, $"{attribute}: {error.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// The style allows spaces around a number but no thousands separators, so "1, 2" is two
    /// numbers on any system's culture.
    /// </summary>
    public static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static Vector2 Pair(string text) =>
        Numbers(text) switch
        {
            [var both] => new(both),
            [var x, var y] => new(x, y),
            _ => throw new FormatException("Expected one or two numbers."),
        };

    /// <summary>
    /// "5" fills all four, and "1,2" gives (1, 2, 1, 2); three numbers are refused.
    /// </summary>
    public static Vector4 Quad(string text) =>
        Numbers(text) switch
        {
            [var all] => new(all),
            [var x, var y] => new(x, y, x, y),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw new FormatException("Expected one, two or four numbers."),
        };

    /// <summary>A function that gives the value for the node that is being built.</summary>
    public static Func<Node, object?> Compile(Type type, string text, ICollection<string> spriteNames)
    {
        // A nullable member is parsed as its underlying type, since reflection accepts the boxed
        // plain value.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Sprite))
        {
            // An empty text clears the sprite on purpose, so it is neither listed for loading nor
            // logged as missing.
            if (text == "")
                return _ => null;
            spriteNames.Add(text);
            return node => Expect(node.Stage.Assets.LoadSprite(text), node, text);
        }
        if (type == typeof(Node))
            return node => Expect(node.Find(text), node, text);
        // The first component of the type or of one derived from it; a missing node and a missing
        // component are logged alike.
        if (type.IsSubclassOf(typeof(Component)))
            return node =>
                Expect(node.Find(text)?.Components.ToArray().FirstOrDefault(type.IsInstanceOfType), node, text);
        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
            return CompileList(type, text, spriteNames);
        // Parsed outside the function, so that a bad text fails with the template, and each node
        // built gets the same value.
        var constant = Constant(type, text);
        return _ => constant;
    }

    private static Func<Node, object?> CompileList(Type type, string text, ICollection<string> spriteNames)
    {
        // Items are parted by spaces, so "1,2 3,4" makes two pairs, and no item can itself contain
        // a space.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => Compile(itemType, item, spriteNames))
            .ToArray();
        return node =>
        {
            // A new array for each node, so that nodes do not share it. Typed as IList, it reaches
            // CreateInstance below as one constructor argument; typed as object[], its items would
            // become the arguments.
            IList array = Array.CreateInstance(itemType, items.Length);
            for (var i = 0; i < items.Length; i++)
                array[i] = items[i](node);
            return type.IsArray ? array : Activator.CreateInstance(type, array);
        };
    }

    private static object? Constant(Type type, string text)
    {
        if (type == typeof(Vector2))
            return Pair(text);
        if (type == typeof(Vector4))
            return Quad(text);
        // The exact spelling goes first, so that names differing only in case stay distinct. If
        // neither attempt fits, Enum.Parse throws, and Read reports it.
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: false, out var exact)
                ? exact
                : Enum.Parse(type, text, ignoreCase: true);
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        // Any other type needs a public static Parse that takes one string.
        return type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse
            ? parse.Invoke(null, [text])
            : throw new FormatException($"A template cannot set a {type.Name}.");
    }

    private static float[] Numbers(string text) => [.. text.Split(',').Select(Number)];

    /// <summary>
    /// A missing target is only logged: the member is set to null and building goes on.
    /// </summary>
    private static object? Expect(object? found, Node node, string name)
    {
        if (found is null)
            Log.Missing($"Template node '{node.Path}' names '{name}', which is missing.");
        return found;
    }
}
