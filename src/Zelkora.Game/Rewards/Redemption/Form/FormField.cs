namespace Zelkora.Game.Rewards;

/// <summary>A labelled text input that turns red when it is refused, until what it holds is acceptable.</summary>
public sealed class FormField
{
    public static readonly Color WarningColor = Color.Parse("FF0000");

    private readonly TextInput input;
    private readonly ColorHelper[] marks;
    private readonly Func<string, string?> findFault;

    /// <param name="row">Holds the children "Label" and "Input".</param>
    /// <param name="findFault">Says what is wrong with a text, or gives null.</param>
    public FormField(Node row, Func<string, string?> findFault)
    {
        this.findFault = findFault;
        input = BaseView.Find<TextInput>(row, "Input");
        marks = [BaseView.Find<ColorHelper>(row, "Label"), BaseView.Find<ColorHelper>(row, "Input")];
        input.Changed += text =>
        {
            if (findFault(text) is null)
                Array.ForEach(marks, mark => mark.SetNormal());
        };
    }

    public string Text
    {
        get => input.Text;
        set => input.Text = value;
    }

    /// <summary>A field that takes any text but the empty one.</summary>
    public static FormField Required(Node row, string complaint) =>
        new(row, text => text.Length == 0 ? complaint : null);

    /// <summary>A field that takes any text but the empty one, and complains with a row of the message table.</summary>
    public static FormField Required(Node row, MessageKey complaint) =>
        new(row, text => text.Length == 0 ? ConfigMgr.Instance.GetMessage(complaint) : null);

    /// <summary>Whether the text is acceptable; if not, marks the field and tells the player why.</summary>
    public bool Check()
    {
        if (findFault(Text) is not { } fault)
            return true;
        Array.ForEach(marks, mark => mark.SetWaring(WarningColor));
        ToastControl.Instance.ToastMessage(fault);
        return false;
    }
}
