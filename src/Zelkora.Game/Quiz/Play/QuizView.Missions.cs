namespace Zelkora.Game;

// The mission box on the quiz screen, and its guide.
public partial class QuizView
{
    protected static bool IsTaskGuideOpen => false;

    private void InitMissions() => Find("img_bg/BuffFloat").Active = QuizModel.Instance.Lottery_Switch;

    private void ShowMissions() => TaskGuideMode.Instance.RegisterDataUpdate(this);

    private void CloseMissions() => TaskGuideMode.Instance.UnRegisterDataUpdate(this);

    private void UpdateMissions(ENotice code)
    {
        if (code == ENotice.TaskGuideComplete)
            AfterTaskGuide();
    }

    private void CountForMissions() { }
}
