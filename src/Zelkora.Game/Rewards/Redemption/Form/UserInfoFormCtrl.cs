namespace Zelkora.Game.Rewards;

/// <summary>Opens the gift cards' recipient form.</summary>
public sealed class UserInfoFormCtrl : BaseControl<UserInfoFormCtrl>
{
    private readonly UserInfoFormView _userInfoFormView = new();

    /// <param name="completed">Gets the recipient with first and last name, once the server has accepted them.</param>
    public void Open(ERecipientForm type, Action<UserInfo, string?, string?> completed) =>
        _userInfoFormView.Open(type, completed);
}
