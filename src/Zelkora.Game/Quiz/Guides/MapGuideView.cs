using System.Globalization;

namespace Zelkora.Game.Quiz;

/// <summary>Points a newcomer at the next quiz on the map.</summary>
public sealed class MapGuideView(LevelItem? target) : NewcomerGuideView(phase: 1)
{
    private UIButton btn_quiz = null!;

    public override string Path => "UI/Guide/MapGuideView";

    // The map's levels may stand anywhere beneath it.
    protected override bool SkipInTip => true;

    public override void Init()
    {
        base.Init();
        btn_quiz = Find<UIButton>("btn_quiz").OnClick(OnClickQuiz).SetKey(target?.Key ?? 1);
        SetText("btn_quiz/Text", btn_quiz.Key.ToString(CultureInfo.InvariantCulture));
        UpdateTipText(187);
    }

    public override void OnShow()
    {
        base.OnShow();
        PointAt(target?.Node, btn_quiz.Node);
    }

    public void OnClickQuiz(UIButton button)
    {
        LevelControl.Instance.OpenQuiz(button.Key);
        Close();
    }
}
