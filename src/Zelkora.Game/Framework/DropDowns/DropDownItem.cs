/*
 * Ties a row's label, line and tap to one choice; Init must run before Show, which writes to the
 * nodes that Init finds.
 */
namespace Zelkora.Game.Framework;

/// <summary>A row in a drop-down's list.</summary>
public abstract class DropDownItem<T> : Component
    where T : class, INamedChoice
{
    private Label optionText = null!;
    private Node underscore = null!;
    private T info = null!;

    public bool isInit { get; private set; }

    public void Init()
    {
        isInit = true;
        optionText = BaseView.Find<Label>(Node, "Text");
        underscore = BaseView.Find(Node, "UnderScore");
        // The handler reads info at the tap, so a refilled row passes on its latest choice.
        Node.AddMissingComponent<UIButton>().OnClick(_ => Node.GetInParent<DropDown<T>>()!.Choose(info));
    }

    protected void Show(T choice, bool separated)
    {
        (info, optionText.Text) = (choice, choice.name);
        underscore.Active = separated;
    }
}
