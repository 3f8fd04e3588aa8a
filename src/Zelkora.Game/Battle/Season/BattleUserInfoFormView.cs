/*
 * Adds a name and a PayPal account to the shared user form and prefills them from the saved info.
 * A submit that passes the checks goes to the caller through Completed, with the account as a
 * separate argument.
 */
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Battle;

/// <summary>Asks who a season's cash prize goes to. It only checks the entries; its caller saves them and closes it.</summary>
public sealed class BattleUserInfoFormView : UserInfoFormView
{
    private FormField nickName = null!;
    private FormField paypal = null!;

    public override string Path => "UI/BattleUserInfoFormView";

    public override void OnShow()
    {
        base.OnShow();
        AvatarUrl = BattleModel.Instance.player1.AvatarURL;
        BattleControl.Instance.GetPortrait(AvatarUrl, AvatarIcon.ShowLocal);
    }

    protected override void InitUserNameField(Node form)
    {
        nickName = FormField.Required(Find(form, "Form/NickName"), "nick name can not be empty.");
        paypal = FormField.Required(Find(form, "Form/Paypal"), "PayPal account can not be empty.");
    }

    protected override void TryLoadData()
    {
        // Without saved info, both of this form's own fields start empty.
        var saved = UserFile.GetUserInfo(out _, out _);
        (nickName.Text, paypal.Text) = (saved?.nickName ?? "", saved?.paypalAccount ?? "");
        FillSharedFields(saved);
    }

    protected override void OnSubmit()
    {
        // The checks stop at the first failure, so the ones after it don't run.
        if (nickName.Check() && Email.Check() && paypal.Check() && CheckCountry())
            Completed?.Invoke(ReadEntries(nickName.Text, paypal.Text), paypal.Text, null);
    }
}
