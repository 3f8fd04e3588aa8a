namespace Zelkora.Game.Battle;

/// <summary>The column of a round's options.</summary>
internal sealed class BattleOptionList(Node group, Action<int> onClick)
{
    private const float FadeSeconds = 0.2f;

    private readonly float fullHeight = group.Children[0].Height;
    private string[] m_options = [];

    public IReadOnlyList<BattleOptionItem> Items { get; private set; } = [];

    public int CorrectIndex { get; private set; }

    public string TextOf(int index) => m_options[index];

    public int IndexOf(string? text) => Array.IndexOf(m_options, text);

    /// <summary>Sets up the round's options, hidden and unmarked, in the order that belongs to the round.</summary>
    public void FillOption(QuizItem quiz, int round)
    {
        m_options = RecordModel.Instance.RandomOption(quiz, round);
        CorrectIndex = IndexOf(quiz.answer);
        FillOptionGo();
    }

    public Sequence Show() => Together(Items.Select(item => item.Show()));

    public void DirectShow()
    {
        foreach (var item in Items)
            item.DirectShow();
    }

    /// <summary>Takes no more taps, and keeps every option in its place while others fade.</summary>
    public void Lock()
    {
        group.Stage.UpdateLayouts();
        group.Get<ColumnLayout>()!.Enabled = false;
        foreach (var item in Items)
            item.Disable();
    }

    /// <summary>Fades everything but the chosen options, which only lose their marks.</summary>
    public Sequence KeepOnly(int[] chosen) =>
        Together(Items.Select((item, i) => chosen.Contains(i) ? item.HideMark(FadeSeconds) : item.Hide(FadeSeconds)));

    public Sequence Hide(int[] chosen) =>
        Together(Items.Where((_, i) => chosen.Contains(i)).Select(item => item.Hide(FadeSeconds)));

    private void FillOptionGo()
    {
        var layout = group.Get<ColumnLayout>()!;
        layout.Enabled = true;
        // The server chooses how many options there are, and every one must be within reach.
        var height = Math.Min(fullHeight, (group.Height + layout.Spacing) / m_options.Length - layout.Spacing);
        group.ShowRows(
            m_options,
            (BattleOptionItem item, string text, int index) =>
            {
                item.Node.Height = height;
                item.Init(index, text, index == CorrectIndex, onClick);
            }
        );
        Items = [.. group.Children.Take(m_options.Length).Select(node => node.Get<BattleOptionItem>()!)];
    }

    private Sequence Together(IEnumerable<Tween> tweens) =>
        tweens.Aggregate(new Sequence(group), (all, tween) => all.Insert(0, tween));
}
