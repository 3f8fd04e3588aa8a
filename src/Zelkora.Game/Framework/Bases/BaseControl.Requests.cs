/*
 * Hands requests to WebApi, a GET without a body and a POST with one. The masked forms differ only
 * in passing the callback through WithIndicator first, which ties the network indicator to the
 * reply.
 */
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

// Plain requests to the game server, for controllers that read the reply's text themselves.
public abstract partial class BaseControl<T>
{
    public JsonNode? GetJsonData(string json) => Utils.GetJsonData(json);

    public void RequestHttps(string routes, Action<bool, string?>? callback) =>
        WebApi.Instance.GetData(routes, callback);

    public void RequestHttps(
        string routes,
        string json,
        Action<bool, string?>? callback,
        RequestParams? options = null
    ) => WebApi.Instance.PostData(routes, json, callback, options);

    public void RequestHttpsWithMask(string routes, Action<bool, string?>? callback) =>
        RequestHttps(routes, WithIndicator(callback));

    public void RequestHttpsWithMask(
        string routes,
        string json,
        Action<bool, string?>? callback,
        RequestParams? options = null
    ) => RequestHttps(routes, json, WithIndicator(callback), options);

    private static Action<bool, string?> WithIndicator(Action<bool, string?>? callback)
    {
        // Runs while the request's arguments are being prepared, so the indicator is up before
        // sending; only running the returned delegate takes it down.
        NetIndicatorCtrl.Instance.Show(true);
        return (ok, text) =>
        {
            // The indicator is hidden even when the callback throws, and also when there is no
            // callback.
            try
            {
                callback?.Invoke(ok, text);
            }
            finally
            {
                NetIndicatorCtrl.Instance.Show(false);
            }
        };
    }
}
