using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Asks before the back key on the home screen ends the game.</summary>
public sealed class QuitView : BaseDialog
{
    public override string Path => "UI/QuitView";

    public override void Init()
    {
        BindButton("img_bg/btn_close", Close);
        BindButton("img_bg/btn_ok", OrvoToPlatform.QuitGame);
    }
}
