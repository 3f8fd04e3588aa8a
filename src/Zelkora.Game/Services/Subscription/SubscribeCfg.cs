namespace Zelkora.Game.Services;

/// <summary>The host's subscription offer. The lists run monthly, annual, and then the line on the button.</summary>
public sealed class SubscribeCfg : AbstractConfig
{
    private int key;

    // A table row gives the lists as comma-separated texts; the host gives the lists themselves.
    private string itemTitles = "";
    private string itemSubTitles = "";
    private string itemSubscribeIds = "";

    public override int Key => key;

    /// <summary>"2" asks for the second style of offer.</summary>
    public string? type { get; init; }

    public string[] itemTitle { get; set; } = [];

    public string[] itemSubTitle { get; set; } = [];

    public string[] itemSubscribeId { get; set; } = [];

    /// <summary>False when the host sent null for a list.</summary>
    internal bool IsWhole => itemTitle is not null && itemSubTitle is not null && itemSubscribeId is not null;

    public override void OnComplete()
    {
        itemTitle = itemTitles.Split(',');
        itemSubTitle = itemSubTitles.Split(',');
        itemSubscribeId = itemSubscribeIds.Split(',');
    }
}
