using System.Collections;

namespace Zelkora.Game.Framework;

/// <summary>Owns the layers that views are built in, routes the back key and ticks the views that ask for it.</summary>
public sealed partial class UIMgr : GameBehaviour<UIMgr>, IUpdatable
{
    private const int BackSound = 1;

    private static readonly EViewType[] BackKeyOrder =
    [
        EViewType.TopGuide,
        EViewType.Top,
        EViewType.Guide,
        EViewType.Middle,
        EViewType.Main,
    ];
    private static readonly EViewType[] TickOrder =
    [
        EViewType.Main,
        EViewType.Middle,
        EViewType.Top,
        EViewType.Ground,
        EViewType.Guide,
    ];
    private static readonly EViewType[] TearDownOrder = [.. TickOrder, EViewType.TopGuide];

    private readonly Dictionary<EViewType, Layer> m_Layers = [];
    private readonly Dictionary<Type, IView> viewList = [];
    private readonly HashSet<IQueueMgr> m_Queues = [];

    public Node GroundCanvas => m_Layers[EViewType.Ground].Canvas;
    public Node MainCanvas => m_Layers[EViewType.Main].Canvas;
    public Node MiddleCanvas => m_Layers[EViewType.Middle].Canvas;
    public Node GuideCanvas => m_Layers[EViewType.Guide].Canvas;
    public Node TopCanvas => m_Layers[EViewType.Top].Canvas;
    public Node TopGuideCanvas => m_Layers[EViewType.TopGuide].Canvas;
    public Node ToastCanvas => m_Layers[EViewType.Toast].Canvas;

    /// <summary>The listed views, from the lowest to the highest.</summary>
    public IEnumerable<IView> ShownViews => m_Layers.Values.SelectMany(layer => layer.Views);

    /// <summary>Whether a popup is open, above every view but the topmost guides.</summary>
    public bool HasPopup => m_Layers[EViewType.Top].Views.Count > 0;

    /// <summary>No view opens while this is set, whatever a closing view would hand control to.</summary>
    public bool IsTearingDown { get; private set; }

    /// <summary>The cached view of a class, loaded and bound but not yet shown.</summary>
    public T GetView<T>()
        where T : class, IView, new()
    {
        if (GetViewInstance<T>() is { } cached)
            return cached;
        var view = new T();
        viewList[typeof(T)] = view;
        var node = LoadView(view);
        view.InitByMgr(node);
        node.Active = false;
        return view;
    }

    public T? GetViewInstance<T>()
        where T : class, IView => (T?)viewList.GetValueOrDefault(typeof(T));

    /// <summary>Drops the view from the cache; false when it was not cached.</summary>
    public bool TryDestroy(IView view) =>
        viewList.GetValueOrDefault(view.GetType()) == view && viewList.Remove(view.GetType());

    public Node GetCanvas(IView view) => m_Layers.GetValueOrDefault(view.ViewType)?.Canvas ?? MainCanvas;

    /// <summary>Builds the view's template, with a mask behind and, for a dialog, an input blocker in front.</summary>
    public Node LoadView(IView view)
    {
        var node = Build(view.Path, GetCanvas(view));
        node.Name = view.Path;
        if (view.ShowMask)
        {
            var mask = BuildBlocker("UI/Mask", "Mask", node);
            mask.MoveToBack();
            if (view.ClickOutsideWillClose)
                mask.Add(new UIButton { Dip = 1, onClick = view.Close });
        }
        if (view is BaseDialog)
            BuildBlocker("UI/Blank", "Blank", node);
        return node;
    }

    public bool IsListed(IView view) => ListOf(view)?.Contains(view) == true;

    /// <summary>Lists a view that has just been shown. Of the popups, only the newest darkens the screen.</summary>
    public void ShowView(IView view)
    {
        if (ListOf(view) is not { } list)
            return;
        if (view.ViewType == EViewType.Top)
        {
            list.Remove(view);
            (list.LastOrDefault() as BaseDialog)?.CloseMask();
            (view as BaseDialog)?.OpenMask();
        }
        if (!list.Contains(view))
            list.Add(view);
    }

    public void CloseView(IView view)
    {
        var list = ListOf(view);
        var wasListed = list?.Remove(view) == true;
        if (view.ViewType != EViewType.Top)
            return;
        if (wasListed)
            (list!.LastOrDefault() as BaseDialog)?.OpenMask();
        else
            Log.Error("此弹窗未曾打开！");
    }

    /// <summary>Ends every view but the toast, before the game goes back to the loading scene.</summary>
    public void CloseAllViewImmediate()
    {
        IsTearingDown = true;
        foreach (var queue in m_Queues)
        {
            queue.Queue.Clear();
            queue.IsQueueUp = false;
        }
        foreach (var type in TearDownOrder)
        {
            foreach (var view in m_Layers[type].Views.ToArray())
                Guard.Run(view.Destroy);
        }
        foreach (var type in TearDownOrder)
        {
            m_Layers[type].Views.Clear();
            m_Layers[type].Canvas.DestroyChildren();
        }
        IsTearingDown = false;
    }

    /// <summary>Runs a routine that outlives views and scenes.</summary>
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void Update()
    {
        if (Stage.Keyboard.WentDown(Key.Escape))
            GoBack();
        foreach (var type in TickOrder)
        {
            // Counted anew at each step: a tick may close its view or open another.
            var views = m_Layers[type].Views;
            for (var i = 0; i < views.Count; i++)
            {
                if (views[i].NeedUpdate)
                    Guard.Run(views[i], static view => view.Update());
            }
        }
    }

    internal void Track(IQueueMgr queue) => m_Queues.Add(queue);

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var type in Enum.GetValues<EViewType>())
            m_Layers[type] = new Layer(Node.AddChild(type.ToString()).Stretch(), []);
    }

    private static Node Build(string path, Node parent) =>
        ResMgr.Instance.LoadPrefab(path)?.Instantiate(parent) ?? parent.AddChild(path).Stretch();

    private static Node BuildBlocker(string path, string name, Node parent)
    {
        var node = Build(path, parent);
        node.Name = name;
        node.Get<Graphic>()?.BlocksPointer = true;
        return node;
    }

    private List<IView>? ListOf(IView view) =>
        view.ViewType == EViewType.Toast ? null : m_Layers.GetValueOrDefault(view.ViewType)?.Views;

    private void GoBack()
    {
        AudioMgr.Instance.PlayClipById(BackSound);
        BackKeyOrder.Select(type => m_Layers[type].Views).FirstOrDefault(views => views.Count > 0)?[^1].Back();
    }

    private sealed record Layer(Node Canvas, List<IView> Views);
}
