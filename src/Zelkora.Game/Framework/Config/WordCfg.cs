namespace Zelkora.Game.Framework;

/// <summary>A short label in every language, keyed by <see cref="EWord"/>.</summary>
public sealed class WordCfg : AbstractConfig
{
    private int key;
    private string en = "";
    private string ja = "";
    private string ko = "";
    private string cnt = "";
    private string de = "";

    public override int Key => key;
    public string EN => en;
    public string JA => ja;
    public string KO => ko;
    public string CNt => cnt;
    public string German => de;
}
