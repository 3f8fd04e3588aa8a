namespace Zelkora.Game.Battle;

/// <summary>A battle screen whose top bar keeps the card value and the tickets up to date.</summary>
/// <param name="topBar">The path of that bar.</param>
public abstract class TicketScreen(string topBar) : BaseView
{
    public override EViewType ViewType => EViewType.Middle;

    protected static BattleModel Model => BattleModel.Instance;

    protected TicketCounter Tickets => Find<TicketCounter>(topBar + "/bg_ticket");

    public override void OnShow()
    {
        UpdateData(ENotice.CurCard);
        Model.RegisterDataUpdate(this);
        CurrencyModel.Instance.RegisterDataUpdate(this);
    }

    public override void UpdateData(ENotice code)
    {
        if (code == ENotice.CurCard)
            SetText(
                topBar + "/bg_card/lb_card",
                FormattableString.Invariant($"{CurrencyModel.Instance.CardValue:0.00}")
            );
        else if (code == ENotice.BattleTicket)
            Tickets.UpdateTicketText();
    }

    public override void OnBack() => Close();

    public override void OnClose()
    {
        Model.UnRegisterDataUpdate(this);
        CurrencyModel.Instance.UnRegisterDataUpdate(this);
    }
}
