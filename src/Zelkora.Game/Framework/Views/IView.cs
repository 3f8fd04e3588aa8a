namespace Zelkora.Game.Framework;

/// <summary>A screen or popup, as the view manager and the models see it.</summary>
public interface IView
{
    /// <summary>Where the view's template is.</summary>
    string Path { get; }

    /// <summary>Whether <see cref="Update"/> is called every frame.</summary>
    bool NeedUpdate { get; }

    EViewType ViewType { get; }
    bool ShowMask { get; }
    bool ClickOutsideWillClose { get; }

    /// <summary>Whether closing destroys the view's nodes or only hides them.</summary>
    bool CloseWillDestroy { get; }

    void OnShow();

    void UpdateData(ENotice code);

    /// <summary>Binds the children of a freshly loaded template.</summary>
    void Init();

    void Open();

    void Show();

    void Close();

    /// <summary>Closes at once and always destroys the view's nodes.</summary>
    void Destroy();

    /// <summary>Closes; in the form that a button can call.</summary>
    void Close(object obj);

    void OnClose();

    void Back();

    void Update();

    /// <summary>Adopts nodes that the view manager has loaded.</summary>
    void InitByMgr(Node go);
}
