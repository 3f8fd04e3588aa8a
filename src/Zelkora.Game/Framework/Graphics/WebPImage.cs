namespace Zelkora.Game.Framework;

/// <summary>Shows a picture file of the pack that belongs to no atlas.</summary>
public sealed class WebPImage : Image
{
    /// <summary>The picture's asset path.</summary>
    public string? WebP
    {
        get;
        set
        {
            if (Change(ref field, value) && IsRunning)
                Decode();
        }
    }

    protected override void OnEnable() => Decode();

    private void Decode() => Sprite = WebP is null ? null : ResMgr.Instance.LoadWebpWithPath(WebP);
}
