namespace Zelkora.Game.Quiz;

/// <summary>The answer buttons of a question. A button's key tells what it says; its place on screen is shuffled.</summary>
public sealed class QuizOptions(Node original, UIButton.VoidDelegate onClick)
{
    /// <summary>The key of the button with the right answer.</summary>
    public const int AnswerKey = 0;

    private static readonly Color m_initColor = Color.FromBytes(0, 100, 93);
    private static readonly Color m_correctColor = Color.FromBytes(27, 152, 55);
    private static readonly Color m_errorColor = Color.FromBytes(182, 60, 89);

    private readonly List<Node> m_Nodes = [original];
    private List<int> m_OutOfOrder = [];

    /// <summary>The buttons in use, by key.</summary>
    public UIButton[] Buttons { get; private set; } = [];

    public UIButton Answer => Buttons[AnswerKey];

    /// <summary>The buttons in use, from the top down.</summary>
    public IEnumerable<UIButton> InScreenOrder => Buttons.OrderBy(button => button.Node.SiblingIndex);

    private static Rng Random => Stage.Current.Random;

    public static void MarkCorrect(UIButton button) => Paint(button, "btn_correct", m_correctColor);

    public void Deal(LevelCfg row)
    {
        string[] captions = [row.Answer, .. row.Options];
        while (m_Nodes.Count < captions.Length)
        {
            m_Nodes.Add(original.Copy());
            m_Nodes[^1].Name = $"Option{m_Nodes.Count - 1}";
        }
        for (var key = 0; key < m_Nodes.Count; key++)
            m_Nodes[key].Active = key < captions.Length;
        Buttons = [.. m_Nodes.Take(captions.Length).Select(BaseView.Find<UIButton>)];
        m_OutOfOrder = [.. Enumerable.Range(1, captions.Length - 1)];

        for (var key = 0; key < Buttons.Length; key++)
        {
            Paint(Buttons[key].SetKey(key).OnClick(onClick), "btn_normal", m_initColor).Text = captions[key];
            Buttons[Random.Range(0, Buttons.Length)].Node.MoveToBack();
        }
        FixPlaces();
    }

    /// <summary>
    /// Draws ahead the captions of a question as they are dealt, and the answer's as it is marked correct. The buttons
    /// share one size and style, so the first stands for them all.
    /// </summary>
    public void Prepare(LevelCfg row)
    {
        var caption = BaseView.Find<Label>(original, "Text");
        foreach (var text in (string[])[row.Answer, .. row.Options])
            caption.Prepare(text, outlineColor: m_initColor, shadowColor: m_initColor);
        caption.Prepare(row.Answer, outlineColor: m_correctColor, shadowColor: m_correctColor);
    }

    public void TakeOut(UIButton button)
    {
        Paint(button, "btn_error", m_errorColor);
        m_OutOfOrder.Remove(button.Key);
    }

    /// <summary>One of the wrong options that are still in play.</summary>
    public UIButton PickWrong() => Buttons[Utils.GetOutOfOrder(m_OutOfOrder.ToArray())[0]];

    private static Label Paint(UIButton button, string sprite, Color outline)
    {
        BaseView.Find<Image>(button.Node).Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Quiz, sprite);
        var caption = BaseView.Find<Label>(button.Node, "Text");
        caption.OutlineColor = caption.ShadowColor = outline;
        return caption;
    }

    // Laid out once and then left alone: options that closed ranks would slide under the player's next tap.
    private void FixPlaces()
    {
        var column = BaseView.Find<Layout>(original.Parent!);
        column.Enabled = true;
        original.Stage.UpdateLayouts();
        column.Enabled = false;
    }
}
