/*
 * Draws the seven days from SignInCycle and lets the player claim when one is due, by the Claim
 * button or by today's slot. A claim is recorded first, then the slots are redrawn, then the coins
 * fly from the slot. When that flight completes, the offer to double the same amount opens.
 */
using System.Globalization;

namespace Zelkora.Game.Rewards;

/// <summary>The daily sign-in. Once its coins have landed, it offers to double them.</summary>
public sealed class SignInView : CoinDialog
{
    private static readonly Color m_unSign = Color.FromBytes(24, 163, 156);
    private static readonly Color m_sign = Color.FromBytes(177, 144, 26);

    /// <summary>
    /// The time of the last redraw. Sign records this value, so the stored time is the one by which
    /// the day was judged due.
    /// </summary>
    private DateTime now;

    public override string Path => "UI/SignInView";

    public override void Init()
    {
        BindButton("img_bg/Exit", CloseUnlessCollecting);
        Find<UIButton>("img_bg/Claim").onClick = onSignClick;
        UpdateUI();
    }

    public override void OnClose() => Utils.Upload103Default("zmk_popup_clear", "sign");

    private Node Slot(int day) => Find($"img_bg/SignPanel/day{day + 1}");

    private void UpdateUI()
    {
        now = TimeMgr.Instance.NowTime;
        var due = SignInCycle.IsDue(now);
        SetText("img_bg/Claim/Text", due ? EWord.Claim : EWord.Claimed);
        if (!due)
            Find<UIButton>("img_bg/Claim").SetDisabled();

        // With last index 2, three slots are ticked either way; if a sign-in is due, day 3 (shown
        // as 4) is also today's. With last index 6, all seven stay ticked until the next is due,
        // then none.
        var signed = SignInCycle.SignedDays(now);
        for (var day = 0; day < SignInCycle.Coins.Count; day++)
            DrawSlot(day, isSigned: day < signed, isToday: due && day == signed);
    }

    private void DrawSlot(int day, bool isSigned, bool isToday)
    {
        var slot = Slot(day);
        Find(slot, "Mask").Active = isSigned;
        var button = Find<UIButton>(slot);
        button.Enabled = isToday;
        button.onClick = onSignClick;

        var isWide = day == SignInCycle.Coins.Count - 1;
        // Signed and future days share a background; the mask alone tells them apart.
        var sprite = isToday
            ? (isWide ? "day7_sign_bg" : "sign_item_bg")
            : (isWide ? "day7_unsigned_bg" : "signed_item_bg");
        Find<Image>(slot).Sprite = ResMgr.Instance.LoadSpriteWithAtlas("Quiz", sprite);

        var (title, amount) = (Find<Label>(slot, "Title"), Find<Label>(slot, "Text"));
        title.Text = string.Format(CultureInfo.InvariantCulture, WordText.GetWord(EWord.DAY), day + 1);
        amount.Text = Money.Count(SignInCycle.Coins[day]);
        title.OutlineColor = amount.OutlineColor = isToday ? m_sign : m_unSign;
    }

    private void onSignClick(UIButton button)
    {
        Log.Info("点击签到");
        // Keep the returned day: once it is recorded, NextDay already points at the following one.
        // The redraw then finds nothing due and disables the button and the slots.
        var day = SignInCycle.Sign(now);
        UpdateUI();

        PlayAnim(day);
        Utils.Upload103Default("zmk_sign", $"{day + 1}");
        Utils.Upload103Default("zmk_sign_click", "claim");
    }

    private void PlayAnim(int day)
    {
        var amount = SignInCycle.Coins[day];
        // Without a flight there is no landing to wait for, so no doubling is offered.
        if (Collect(amount, Slot(day)) is not { } flight)
            return;
        flight.OnComplete(() => DialogControl.Instance.OpenDoubleRewardDialg(amount));
        Log.Error($"amouts = {amount}");
    }
}
