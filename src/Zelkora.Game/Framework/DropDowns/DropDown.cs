namespace Zelkora.Game.Framework;

/// <summary>A field that shows the chosen name, and a list that opens below it.</summary>
public abstract class DropDown<T> : Component
    where T : class, INamedChoice
{
    private Label label = null!;
    private Node arrow = null!;
    private T? selected;

    /// <summary>Told of a new choice, while <see cref="Value"/> is still the old one.</summary>
    public Action<T?>? onValueChanged { get; set; }

    public bool bOpen { get; private set; }

    public T? Value
    {
        get => selected;
        set
        {
            if (!ReferenceEquals(value, selected))
                onValueChanged?.Invoke(value);
            selected = value;
        }
    }

    protected Node template { get; private set; } = null!;

    public virtual void Init()
    {
        label = BaseView.Find<Label>(Node, "Input/Label");
        arrow = BaseView.Find(Node, "Input/Arrow");
        template = BaseView.Find(Node, "Template");
        BaseView.Find(Node, "Input").AddMissingComponent<UIButton>().OnClick(_ => SetState(!bOpen));
        SetState(open: false);
    }

    /// <summary>What a tap on a row does.</summary>
    internal void Choose(T choice)
    {
        Select(choice);
        SetState(open: false);
    }

    protected void Select(T? choice)
    {
        label.Text = choice?.name;
        Value = choice;
    }

    protected void SetState(bool open)
    {
        template.Active = bOpen = open;
        arrow.Scale = new Vector2(1, open ? -1 : 1);
    }
}
