namespace Zelkora.Host;

/// <summary>Stands in for the advert network and the app store. Nothing is played and nothing is charged.</summary>
internal sealed class StandInStore(HostPrompts prompts, HostMessenger messenger, HostMemory memory, string? offer)
{
    public void WatchVideo() => Sell(HostQuestion.Video, ENotice.WatchVideo, null);

    public void Pay(string productId) =>
        Sell(HostQuestion.Purchase, ENotice.PayDollar, () => memory.NotePurchase(productId));

    public void Subscribe() => Sell(HostQuestion.Subscription, ENotice.Subscribe, () => memory.IsSubscribed = true);

    public void SendOffer() => messenger.Later(() => HostMessenger.Respond(ENotice.SubscribeData, offer ?? OwnOffer()));

    public void RestoreAll()
    {
        var noAds = ShopCfg.All.Any(row => row.RemoveAds && memory.Owns(row.GpId));
        if (noAds)
            messenger.Send("ResetNoAds", true);
        if (memory.IsSubscribed)
            messenger.Send("ResetVip", true);
        if (!noAds && !memory.IsSubscribed)
            ToastControl.Instance.ToastMessage((int)HostText.NothingToRestore);
    }

    private static string OwnOffer()
    {
        return Json.Write(
            new SubscribeCfg
            {
                type = "1",
                itemTitle = Texts(HostText.Monthly, HostText.Annual, HostText.Continue),
                itemSubTitle = Texts(HostText.MonthlyPrice, HostText.AnnualPrice, HostText.NoCharge),
                itemSubscribeId = ["vip_monthly", "vip_annual"],
            }
        );

        static string[] Texts(params HostText[] keys) =>
            [.. keys.Select(key => ConfigMgr.Instance.GetMessage((int)key))];
    }

    private void Sell(HostQuestion question, ENotice result, Action? remember)
    {
        // A second tap before the sheet is up is the same wish, not another.
        if (prompts.IsAsking(question))
            return;
        prompts.Ask(
            question,
            (yes, _) =>
            {
                if (yes)
                    remember?.Invoke();
                // In the same frame as the note of the payment, so that both are saved or neither.
                HostMessenger.Respond(result, yes ? "1" : "0");
            }
        );
    }
}
