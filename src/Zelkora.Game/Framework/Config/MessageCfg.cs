/*
 * Pairs a message number with one text per language, read through get-only properties; a text that
 * no row fills stays empty rather than null.
 */
namespace Zelkora.Game.Framework;

/// <summary>A numbered message in every language.</summary>
public sealed class MessageCfg : AbstractConfig
{
    private int key;
    private string message = "";
    private string ja = "";
    private string ko = "";
    private string cnt = "";
    private string de = "";

    public override int Key => key;
    public string Message => message;
    public string JA => ja;
    public string KO => ko;
    public string CNt => cnt;
    public string German => de;
}
