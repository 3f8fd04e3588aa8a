namespace Zelkora.Game.Framework;

// A missing child is a broken template: it is logged, which fails every test that opens the view, and yields null.
// The results are declared non-null all the same, so that binding code stays plain.
public abstract partial class BaseView
{
    public static Node Find(Node go, string url) => go.Find(url) ?? Missing<Node>("找不到该控件! " + url);

    public static T Find<T>(Node go, string url)
        where T : class => go.Find(url) is { } child ? Find<T>(child) : Missing<T>($"找不到改控件! {url}");

    public static T Find<T>(Node go)
        where T : class => go.Get<T>() ?? Missing<T>($"没有组件! <{typeof(T).Name}>");

    public Node Find(string url) => Find(m_GameObject, url);

    public T Find<T>(string url)
        where T : class => Find<T>(m_GameObject, url);

    /// <summary>Makes a tap on the button at a path run an action.</summary>
    protected UIButton BindButton(string url, Action onClick) => Find<UIButton>(url)?.OnClick(_ => onClick())!;

    protected void SetText(string url, string text) => Find<Label>(url)?.Text = text;

    protected void SetText(string url, EWord word) => SetText(url, WordText.GetWord(word));

    private static T Missing<T>(string message)
        where T : class
    {
        Log.Error(message);
        return null!;
    }
}
