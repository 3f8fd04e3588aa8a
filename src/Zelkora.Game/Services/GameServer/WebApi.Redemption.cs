/*
 * Builds the game server requests for the store's goods, redemptions, redemption records,
 * materials and the player's profile. A route method shows the busy indicator as soon as it is
 * called, but the request goes out only when the caller runs the returned routine. Replies reach
 * the handlers through HandleResp. Except for the profile update, they pass through Storing, which
 * reads the data with one of the readers, stores the result and only then calls back with true.
 * Any other outcome stores nothing and calls back with false.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Services;

// The routes of the gift-card store, its winners list and the player's profile.
public sealed partial class WebApi
{
    private const int RedemptionRefusedMessage = 198;
    /// <summary>
    /// A marker, not a time: GetRedeemList sends the current timestamp in its place and treats the
    /// reply as the first page.
    /// </summary>
    private const long Now = -1;

    /// <summary>
    /// The reply code alone decides the result; the reply's data is ignored and nothing is stored
    /// here. The user's fields are read at the call, so later changes to them are not sent.
    /// </summary>
    public IEnumerator updateUserInfo(UserInfo user, Action<bool> callback) =>
        _Request(
            "/api/v1/user",
            new()
            {
                ["nick_name"] = user.nickName,
                ["avatar"] = user.avatar,
                ["email"] = user.email,
                ["gender"] = user.gender,
                ["country"] = user.country,
            },
            (code, _) => callback(code == ReplyCode.Success),
            indicator: true,
            SlowRouteTimeOut
        );

    public IEnumerator getStoreList(Action<bool> callback) =>
        _Request(
            "/api/v1/goods",
            Storing(data => data.NeedList(ReadGoods), ExchangeProxy.Instance.SetCardList, callback),
            indicator: true
        );

    /// <param name="way">0 pays with card value, 1 with points.</param>
    /// <param name="index">The card's place in the store, which a refusal blocks.</param>
    public IEnumerator RedeemShopCard(int way, StoreItem item, int index, Action<bool> callback)
    {
        // Kept apart from the request so that a refusal can be handled first and then still end in
        // the same callback.
        var take = Storing(Balances.Read, balances => balances.Store(), callback);
        // The server counts ways to pay from 1, so way 0 is sent as cost_type 1 and way 1 as
        // cost_type 2.
        return _Request(
            "/api/v2/redeem",
            GetJsonData("goods_id", item.id, "cost_type", way + 1, "remark", ""),
            (code, data) =>
            {
                if (code == ReplyCode.RedemptionRefused)
                {
                    ExchangeProxy.Instance.BlockRedeem(index);
                    ToastControl.Instance.ToastMessage(RedemptionRefusedMessage);
                }
                // Runs for every code, after the card is blocked, so the callback already finds
                // the block in place. A refusal stores no balances and reports false.
                take(code, data);
            },
            indicator: true,
            SlowRouteTimeOut
        );
    }

    /// <param name="offset">The time of the last record held, to fetch the next page; -1 starts the list afresh.</param>
    public IEnumerator GetRedeemList(Action<bool> callback, long offset = Now) =>
        _Request(
            $"/api/v1/redeem?offset={(offset == Now ? TimeUtil.GetTimeStamp() : offset)}",
            Storing(data => data.NeedList(ReadRecord), page => StoreRecords(page, offset == Now), callback),
            indicator: true
        );

    /// <param name="type">Negative for all kinds.</param>
    public IEnumerator GetMaterial(int type, Action<bool> callback) =>
        _Request(
            type < 0 ? "/api/v1/material" : $"/api/v1/material?type={type}",
            Storing(data => data.NeedList(ReadMaterial), ExchangeProxy.Instance.SetUrlMaterialList, callback),
            indicator: true
        );

    private static void StoreRecords(List<RedeemRecord> page, bool isFirstPage)
    {
        var proxy = ExchangeProxy.Instance;
        // An empty page has no last record, so the stamp stays as it was.
        if (page is [.., var last])
            proxy.LastRecordStamp = last.stamp;
        // The first page replaces the list held; a later one is added to it.
        if (isFirstPage)
            proxy.SetRecordList(page);
        else
            proxy.AddRecordList(page);
    }

    private static StoreItem ReadGoods(JsonNode? row) =>
        new()
        {
            id = row.NeedInt("id"),
            type = row.NeedInt("type"),
            name = row.NeedText("name"),
            point = row.NeedInt("point_price"),
            description = row.NeedText("description"),
            image = row.Text("image"),
            price = row.NeedFloat("price"),
        };

    /// <summary>
    /// The stamp of a page's last row becomes LastRecordStamp, the kind of value GetRedeemList
    /// takes as its offset.
    /// </summary>
    private static RedeemRecord ReadRecord(JsonNode? row) =>
        new()
        {
            nickName = row.NeedText("nick_name"),
            avatar = row.Text("avatar"),
            country = row.NeedText("country"),
            goodsName = row.NeedText("goods_name"),
            goodsImage = row.Text("goods_image"),
            price = row.NeedFloat("goods_price"),
            stamp = row.NeedLong("redeem_time"),
        };

    private static UrlMaterial ReadMaterial(JsonNode? row) =>
        new(row.NeedInt("id"), row.NeedInt("type"), row.Text("name"), row.NeedText("url"));
}
