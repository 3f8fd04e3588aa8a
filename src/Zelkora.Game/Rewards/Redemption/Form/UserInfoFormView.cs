/*
 * Collects a recipient's name, e-mail address, gender, country and portrait, and has the server
 * accept them before the caller hears of it. Open stores the type and the callback, then opens the
 * dialog; Init binds the nodes, and OnShow refills the fields from what UserFile holds. Submitting
 * checks the fields, gathers them in a UserInfo and sends it; once accepted, it is saved, the form
 * closes and Completed runs. Gender and portrait address live in m_gender and AvatarUrl, which
 * SetGender and SetAvatar keep in step with the pictures.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>
/// Asks who a gift card goes to. A variant with other name fields builds its template from the piece RecipientForm and
/// overrides the three virtual methods.
/// </summary>
public class UserInfoFormView : BaseDialog
{
    private const int NoFirstNameMessage = 207;
    private const int NoLastNameMessage = 208;
    private const int NoCountryMessage = 209;
    private const int NoEmailMessage = 210;
    private const int BadEmailMessage = 211;

    /// <summary>
    /// Assigned by InitUserNameField, so null in a variant that overrides it without calling the
    /// base. TryLoadData and OnSubmit read both fields, so such a variant must override those too.
    /// </summary>
    private FormField firstName = null!;
    private FormField lastName = null!;
    private CountryDropDown country = null!;
    private ColorHelper countryLabel = null!;
    private Node content = null!;
    private int m_gender;
    private ERecipientForm m_type;

    public override string Path => "UI/ShopCard/UserInfoFormView";
    public override bool CloseWillDestroy => false;

    protected FormField Email { get; private set; } = null!;
    protected RemotePicture AvatarIcon { get; private set; } = null!;
    protected string? AvatarUrl { get; set; }
    protected Action<UserInfo, string?, string?>? Completed { get; private set; }

    public void Open(ERecipientForm type, Action<UserInfo, string?, string?> completed)
    {
        (m_type, Completed) = (type, completed);
        // Type and callback are in place before the dialog opens, because OnShow reads m_type.
        Open();
    }

    public override void Init()
    {
        content = Find("Panel/Content");
        AvatarIcon = new RemotePicture(Find<Image>(content, "Avatar/Icon"));
        InitUserNameField(content);
        Email = new FormField(Find(content, "Form/Email"), FaultOfEmail);
        countryLabel = Find<ColorHelper>(content, "Form/Country/Label");
        country = Find<CountryDropDown>(content, "Form/Country");
        country.Init();
        country.onValueChanged = _ => countryLabel.SetNormal();
        SetGender(UserInfo.Man);

        BindButton("Panel/CloseBtn", Close);
        BindButton("Panel/Content/Avatar", ChoosePortrait);
        BindButton("Panel/Content/Gender/Man/toggle", () => SetGender(UserInfo.Man));
        BindButton("Panel/Content/Gender/Woman/toggle", () => SetGender(UserInfo.Woman));
        BindButton("Panel/Content/SubmitBtn", OnSubmit);
    }

    public override void OnShow()
    {
        Find(content, "Tip").Active = m_type == ERecipientForm.GiftCard;
        country.UpdateData();
        TryLoadData();
    }

    protected virtual void InitUserNameField(Node form)
    {
        firstName = FormField.Required(Find(form, "Form/FirstName"), NoFirstNameMessage);
        lastName = FormField.Required(Find(form, "Form/LastName"), NoLastNameMessage);
    }

    // Japanese and Chinese readers write the family name first, and look for its field first.
    private void OrderNameFields()
    {
        var (given, family) = (Find(content, "Form/FirstName"), Find(content, "Form/LastName"));
        var familyFirst =
            PlayerPrefsMgr.Instance.LocalLanguage is LanguageCode.Japanese or LanguageCode.ChineseTraditional;
        // The pair keeps its place among its siblings: with the given name at 3 and the family
        // name at 4, a Japanese reader gets the family name at 3 and the given name at 4.
        var top = Math.Min(given.SiblingIndex, family.SiblingIndex);
        (familyFirst ? family : given).SiblingIndex = top;
        (familyFirst ? given : family).SiblingIndex = top + 1;
    }

    protected virtual void TryLoadData()
    {
        OrderNameFields();
        var saved = UserFile.GetUserInfo(out var first, out var last);
        (firstName.Text, lastName.Text) = (first ?? "", last ?? "");
        SetAvatar(saved?.avatar);
        FillSharedFields(saved);
    }

    protected virtual void OnSubmit()
    {
        // The chain stops at the first field that fails, so one tap reports one fault at most.
        if (!(firstName.Check() && lastName.Check() && Email.Check() && CheckCountry()))
            return;

        // Read once, so that the callback saves the names that were sent even if the fields have
        // changed by then.
        var (first, last) = (firstName.Text, lastName.Text);
        var info = ReadEntries($"{first} {last}");
        StartCoroutine(
            WebApi.Instance.updateUserInfo(
                info,
                accepted =>
                {
                    // After a refusal the form stays open with its entries, and neither UserFile
                    // nor Completed gets them.
                    if (!accepted)
                        return;
                    UserFile.SaveInfo(info, first, last);
                    Close();
                    Completed?.Invoke(info, first, last);
                }
            )
        );
    }

    /// <summary>Fills in gender, e-mail address and country, or clears them when nothing was saved.</summary>
    protected void FillSharedFields(UserInfo? saved)
    {
        SetGender(saved?.gender ?? UserInfo.Man);
        Email.Text = saved?.email ?? "";
        country.SetValue(saved?.country);
    }

    /// <summary>Whether a country is chosen; if not, marks the field and tells the player.</summary>
    protected bool CheckCountry()
    {
        if (country.Value is not null)
            return true;
        countryLabel.SetWaring(FormField.WarningColor);
        ToastControl.Instance.ToastMessage(NoCountryMessage);
        return false;
    }

    protected UserInfo ReadEntries(string nickName, string? paypalAccount = null) =>
        new()
        {
            nickName = nickName,
            avatar = AvatarUrl,
            email = Email.Text,
            gender = m_gender,
            country = country.Value?.key,
            paypalAccount = paypalAccount,
        };

    /// <summary>
    /// Null means that the address passed; an empty one gets a message of its own before the format
    /// is looked at.
    /// </summary>
    private static string? FaultOfEmail(string address) =>
        address.Length == 0 ? ConfigMgr.Instance.GetMessage(NoEmailMessage)
        : EmailAddress.IsValid(address) ? null
        : ConfigMgr.Instance.GetMessage(BadEmailMessage);

    private void SetGender(int gender)
    {
        m_gender = gender;
        if (gender is not (UserInfo.Man or UserInfo.Woman))
            return;
        // Sprite 1 marks the chosen gender and sprite 0 the other: Woman puts 0 on the man's
        // toggle and 1 on the woman's.
        var marks = Find<MonoSpriteHolder>(content, "Gender").sprites;
        Find<Image>(content, "Gender/Man/toggle").Sprite = marks[gender == UserInfo.Man ? 1 : 0];
        Find<Image>(content, "Gender/Woman/toggle").Sprite = marks[gender == UserInfo.Woman ? 1 : 0];
    }

    private void ChoosePortrait()
    {
        if (m_type == ERecipientForm.SeasonReward)
            return;
        ChoosePortraitCtrl.Instance.Open(portrait =>
        {
            if (portrait is not null)
                SetAvatar(portrait.url);
        });
    }

    private void SetAvatar(string? url)
    {
        // ReadEntries sends this address, not the picture. Without one, ShowLocal also drops a
        // fetch still under way, so a late picture cannot replace the template's.
        AvatarUrl = url;
        if (string.IsNullOrEmpty(url))
            AvatarIcon.ShowLocal();
        else
            AvatarIcon.Show(url);
    }
}
