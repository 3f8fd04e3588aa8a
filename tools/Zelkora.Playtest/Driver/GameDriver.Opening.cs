using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelkora.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Opens a view as the game does, named by its template path or its class: the very instance that its controller
    /// keeps in a field, or else the one that <c>UIMgr.GetView</c> caches, so that what its code fills shows, with what
    /// the controller last handed it. Then waits until it is on screen and has grown in.
    /// </summary>
    /// <returns>A note for a view that the game opens with arguments, which this cannot hand it; otherwise null.</returns>
    public string? Open(string view)
    {
        var type = ViewClass(view);
        IView? opened = null;
        Do(() =>
        {
            opened = KeptInstance(type);
            if (IsOpen(opened.Path))
                throw Failure($"{opened.Path} is open already");
            opened.Open();
        });
        WaitForViewAtRest(opened!.Path);
        var takes = type.GetMethods()
            .Where(method => method.Name == nameof(IView.Open) && method.GetParameters().Length > 0)
            .Select(method =>
                string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType.Name))
            )
            .ToList();
        return takes is []
            ? null
            : $"The game opens {type.Name} with ({string.Join("), (", takes)}); this opened it without, as its controller left it";
    }

    /// <summary>Waits until the view is on screen and nothing in it is still growing in, as a popup does.</summary>
    public void WaitForViewAtRest(string view, double seconds = 20)
    {
        WaitForView(view, seconds);
        WaitUntil(() => !IsGrowing(view), 5, $"{view} to grow in");
    }

    /// <summary>Whether anything in the view is still moving as a popup does while it opens or closes.</summary>
    public bool IsGrowing(string view)
    {
        return Moving(Find(view));

        static bool Moving(Node node) => node.Fleeting || node.Children.Any(Moving);
    }

    private IView KeptInstance(Type view)
    {
        var keepers = (
            from controller in view.Assembly.GetTypes()
            where !controller.IsAbstract && IsController(controller)
            from field in controller.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            where field.FieldType == view
            select (controller, field)
        ).ToList();
        switch (keepers)
        {
            case [var (controller, field)]:
                var instance = controller.GetProperty(
                    "Instance",
                    BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy
                )!;
                return (IView)field.GetValue(instance.GetValue(null))!;
            case []:
                if (view.GetConstructor([]) is null)
                    throw Failure($"No controller keeps a {view.Name}, and it cannot be made without arguments");
                var cached = typeof(UIMgr).GetMethod(nameof(UIMgr.GetView))!.MakeGenericMethod(view);
                return (IView)cached.Invoke(UIMgr.Instance, null)!;
            default:
                throw Failure(
                    $"{view.Name} is kept by {string.Join(", ", keepers.Select(keeper => keeper.controller.Name))}: open it by play"
                );
        }
    }

    private static bool IsController(Type type) =>
        type.BaseType is { } parent
        && (parent.IsGenericType && parent.GetGenericTypeDefinition() == typeof(BaseControl<>) || IsController(parent));

    private Type ViewClass(string view)
    {
        Type[] classes =
        [
            .. from type in typeof(IView).Assembly.GetTypes()
            where type.IsAssignableTo(typeof(IView)) && !type.IsAbstract
            // A view's path is a constant, and its constructor may need a running game.
            where type.Name == view || ((IView)RuntimeHelpers.GetUninitializedObject(type)).Path == view
            select type,
        ];
        return classes switch
        {
            [var one] => one,
            [] => throw Failure($"There is no view {view}"),
            _ => throw Failure(
                $"{view} is the template of {string.Join(", ", classes.Select(type => type.Name))}: name one"
            ),
        };
    }
}
