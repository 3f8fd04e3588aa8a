namespace Zelkora.Game.Framework;

/// <summary>A sound effect: its id and where its clip lies.</summary>
public sealed class AudioCfg : AbstractConfig
{
    private int key;
    private string path = "";
    private EAudioType type;
    private bool loop;

    public override int Key => key;
    public string Path => path;
    public EAudioType Type => type;
    public bool Loop => loop;
}
