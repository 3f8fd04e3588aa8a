using System.Collections;

namespace Zelkora.Game.Framework;

/// <summary>The life cycle of every screen: load the template on first use, bind it once, show, close, go back.</summary>
public abstract partial class BaseView : IView
{
    protected Node m_GameObject = null!;
    protected bool m_IsInit;

    public abstract string Path { get; }
    public virtual bool NeedUpdate => false;
    public abstract EViewType ViewType { get; }
    public virtual bool ShowMask => false;
    public virtual bool ClickOutsideWillClose => false;
    public virtual bool CloseWillDestroy => true;

    /// <summary>The root of the view's nodes; null until it is first loaded.</summary>
    public Node Root => m_GameObject;

    /// <summary>Whether the view has living, bound nodes.</summary>
    public bool IsLoaded => m_IsInit && m_GameObject.IsAlive;

    /// <summary>Whether it is on screen, opening and closing included.</summary>
    public bool IsOpen => IsLoaded && m_GameObject.Active;

    public abstract void Init();

    public virtual void OnShow() { }

    public virtual void UpdateData(ENotice code) { }

    public virtual void OnClose() { }

    public virtual void OnDestroy() { }

    public virtual void OnBack() { }

    public virtual void Update() { }

    public virtual void Open()
    {
        if (UIMgr.Instance.IsTearingDown)
            return;
        Load();
        Utils.Upload103Default("zmk_interface_show", Path);
        Show();
    }

    /// <summary>
    /// Builds the view, hidden, for one that is about to open, and has its pictures and texts drawn ahead, so that the
    /// frame that opens it need only copy them. <paramref name="fill"/> sets it up as it will open; an open view is left
    /// alone.
    /// </summary>
    public void Prepare(Action? fill = null)
    {
        if (IsOpen || UIMgr.Instance.IsTearingDown)
            return;
        if (!IsLoaded)
        {
            Load();
            m_GameObject.Active = false;
        }
        fill?.Invoke();
        m_GameObject.Stage.PrepareToShow(m_GameObject);
    }

    public virtual void Show()
    {
        BringUp();
        OnShow();
    }

    public virtual void Close()
    {
        if (!IsLoaded)
            return;
        UIMgr.Instance.CloseView(this);
        if (CloseWillDestroy)
        {
            Unload();
            m_GameObject.Stage.ReleaseMemory();
        }
        else
            m_GameObject.Active = false;
        OnClose();
    }

    public void Close(object obj) => Close();

    public void Destroy()
    {
        if (!IsLoaded)
            return;
        UIMgr.Instance.CloseView(this);
        Unload();
        OnClose();
    }

    public virtual void Back()
    {
        if (IsLoaded)
            OnBack();
    }

    public void InitByMgr(Node go)
    {
        if (IsLoaded)
            return;
        m_GameObject = go;
        OnLoaded();
        Init();
        m_IsInit = true;
    }

    /// <summary>Runs a routine that goes on when the view closes and when the scene changes.</summary>
    public Routine StartCoroutine(IEnumerator routine) => UIMgr.Instance.StartCoroutine(routine);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void WaitForFrame(Action cb) => UIMgr.Instance.Delay(0, cb);

    /// <summary>Runs for each freshly loaded template, before <see cref="Init"/>.</summary>
    private protected virtual void OnLoaded() { }

    private protected void Load()
    {
        if (!IsLoaded)
            InitByMgr(UIMgr.Instance.LoadView(this));
    }

    private protected void BringUp()
    {
        m_GameObject.Active = true;
        m_GameObject.MoveToFront();
        UIMgr.Instance.ShowView(this);
    }

    private void Unload()
    {
        m_GameObject.Destroy();
        OnDestroy();
        UIMgr.Instance.TryDestroy(this);
        m_IsInit = false;
    }
}
