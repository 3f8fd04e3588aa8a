/*
 * Covers the change from the map to a quiz with a curtain. Open stores which quiz is meant, and
 * OnShow runs the sequence: one second of fading in, opening the quiz behind the full curtain, and
 * one second of fading out. At the end the curtain closes and the quiz guide gets its chance to
 * open.
 */
namespace Zelkora.Game.Quiz;

/// <summary>The curtain between the map and a quiz: it fades in, the quiz opens behind it, and it fades out.</summary>
public sealed class LevelMaskView : BaseView
{
    private const float FadeSeconds = 1;

    private EQuizType m_type;
    private int m_level;
    private int m_index;

    public override string Path => "UI/LevelMaskView";
    public override EViewType ViewType => EViewType.Guide;

    public void Open(EQuizType type, int level, int index)
    {
        // A call during a running passage is dropped, because the sequence reads the fields only
        // when the curtain is full and would otherwise open the later quiz.
        if (IsOpen)
            return;
        (m_type, m_level, m_index) = (type, level, index);
        Open();
    }

    public override void Init()
    {
        SetText("panel/type", WordText.CategoryName(m_type));
        // The category's numeric value serves as the row's id; without a row the sprite name is
        // just "icon_".
        var icon = ConfigMgr.Instance.GetConfig<LevelIconCfg>((int)m_type)?.LevelIcon;
        Find<Image>("panel/icon/typeIcon").Sprite = ResMgr.Instance.LoadSpriteWithAtlas(
            GameAtlas.Level,
            "icon_" + icon
        );
    }

    public override void OnShow()
    {
        SetText("panel/level", $"{WordText.GetWord(EWord.Level)} {m_index}");
        var curtain = Find<OpacityGroup>(Root);
        new Sequence(Root)
            .Append(curtain.FadeTo(1, FadeSeconds))
            .AppendCallback(() => QuizControl.Instance.OpenQuizView(m_type, m_level, m_index))
            .Append(curtain.FadeTo(0, FadeSeconds))
            .OnComplete(Close)
            .OnComplete(QuizControl.Instance.TryOpenQuizGuide);
    }
}
