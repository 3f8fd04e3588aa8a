using System.Collections;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The winners tab: reloaded by pulling it down, extended by pulling it up.</summary>
public sealed class WinnerList
{
    private const long FirstPage = -1;

    private readonly RecycledScrollList list;
    private readonly Node emptyNote;

    public WinnerList(Node node)
    {
        list = BaseView.Find<RecycledScrollList>(node);
        list.Init();
        emptyNote = BaseView.Find(node, "Empty");
        var refresher = BaseView.Find<ScrollRefresher>(node);
        refresher.onReload = RequestWinList;
        refresher.onRefresh = GetPageData;
    }

    public void RequestWinList() => UIMgr.Instance.StartCoroutine(Load(FirstPage));

    private void GetPageData() => UIMgr.Instance.StartCoroutine(Load(ExchangeProxy.Instance.LastRecordStamp));

    private IEnumerator Load(long offset)
    {
        list.StopMovement();
        list.bRefreshing = true;
        // Whatever the answer, the list then shows the records that are held.
        yield return WebApi.Instance.GetRedeemList(_ => { }, offset);
        if (!list.Node.IsAlive)
            yield break;

        list.TotalCount = ExchangeProxy.Instance.RecordList?.Count ?? 0;
        emptyNote.Active = list.TotalCount == 0;
        if (offset == FirstPage)
            list.RefillCells();
        else
            list.RefillCellsByRefresh();
        list.bRefreshing = false;
        if (offset == FirstPage)
            yield break;

        // The longer list is laid out at the end of the frame, which would set it moving again.
        yield return Wait.EndOfFrame;
        list.StopMovement();
    }
}
