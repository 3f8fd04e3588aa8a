/*
 * Collects one feedback message and sends it through FeedbackClient. Init looks up the inputs and
 * fills the drop-down from Categories, whose order links each option's key to its service number
 * and prompt. Sending then reads the current number and the trimmed inputs, and the outcome comes
 * back to OnSent.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The feedback form: a category, a description and, if the player likes, an address.</summary>
public sealed class FeedBackView : BaseDialog
{
    private const int ShortestDescription = 10;

    // In the drop-down's order; the numbers are the feedback service's.
    private static readonly (EWord Name, int Number, MessageKey Prompt)[] Categories =
    [
        (EWord.GameSuggestion, 2, 126),
        (EWord.QuizIssues, 3, 127),
        (EWord.BugsReport, 1, 128),
        (EWord.OtherFeedback, 4, 129),
    ];

    private TextInput inputField_description = null!;
    private TextInput inputField_contact = null!;
    private Label placehodler = null!;
    /// <summary>
    /// The service's number for the chosen category, not its place in the drop-down.
    /// </summary>
    private int categoryType;

    public override string Path => "UI/Dialog/FeedBackView";

    public override void Init()
    {
        BindButton("img_bg/btn_close", Close);
        BindButton("img_bg/img_sendBtn", OnClickSend);
        inputField_description = Find<TextInput>("img_bg/text_description/Img_contact");
        inputField_contact = Find<TextInput>("img_bg/text_contact/Img_contact");
        placehodler = Find<Label>("img_bg/text_description/Img_contact/placehodler");

        var category = Find<UnderScoreDropDown>("img_bg/text_category");
        category.Init();
        // The key is the index in Categories: key 2 is BugsReport, sent as number 1 and prompted
        // with message 128.
        category.LoadData([.. Categories.Select((option, key) => new OptionInfo(key, WordText.GetWord(option.Name)))]);
        category.onValueChanged = option => OnValueChangedCategory(option!.key);
        // Selected after the handler is in place, because only the handler sets the category
        // number and the prompt.
        category.SetValue(0);
    }

    private void OnValueChangedCategory(int key)
    {
        categoryType = Categories[key].Number;
        placehodler.Text = ConfigMgr.Instance.GetMessage(Categories[key].Prompt);
    }

    private void OnClickSend()
    {
        // Trimmed before it is measured, so spaces around the text do not count: nine characters
        // bring the toast, ten are sent.
        var detail = inputField_description.Text.Trim();
        if (detail.Length < ShortestDescription)
            ToastControl.Instance.ToastMessage(130);
        else
            StartCoroutine(
                FeedbackClient.Instance.Request(categoryType, detail, inputField_contact.Text.Trim(), OnSent)
            );
    }

    /// <summary>
    /// A refusal leaves the form open with its text, so that the player can send it again.
    /// </summary>
    private void OnSent(bool accepted)
    {
        if (!accepted)
        {
            ToastControl.Instance.ToastMessage(131);
            return;
        }
        Utils.Upload103Default("zmk_feedback_succeed");
        DialogControl.Instance.OpenMsgDialog(ConfigMgr.Instance.GetMessage(125), ConfigMgr.Instance.GetMessage(32));
        Close();
    }
}
