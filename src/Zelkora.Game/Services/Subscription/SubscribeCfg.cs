namespace Zelkora.Game;

/// <summary>The host's subscription offer. The lists run monthly, annual, and then the line on the button.</summary>
public sealed class SubscribeCfg
{
    /// <summary>"2" asks for the second style of offer.</summary>
    public string? type { get; init; }

    public string[] itemTitle { get; init; } = [];

    public string[] itemSubTitle { get; init; } = [];

    public string[] itemSubscribeId { get; init; } = [];

    /// <summary>False when the host sent null for a list.</summary>
    internal bool IsWhole => itemTitle is not null && itemSubTitle is not null && itemSubscribeId is not null;
}
