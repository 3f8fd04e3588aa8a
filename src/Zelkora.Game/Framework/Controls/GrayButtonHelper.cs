/*
 * Greys or restores the graphics under a node through a GreyGroup and records the state in
 * bDisable; the static methods treat a single picture or label instead.
 */
namespace Zelkora.Game.Framework;

/// <summary>Greys a whole group of graphics that is not a button itself.</summary>
public sealed class GrayButtonHelper : Component
{
    private GreyGroup? m_Graphics;

    public bool bDisable { get; private set; }

    /// <summary>
    /// Collected on first use, so graphics added to the node later are left out.
    /// </summary>
    private GreyGroup Graphics => m_Graphics ??= new GreyGroup(Node);

    public static void SetImageToGrey(Image image) => UIMgr.Instance.SetImageToGrey(image);

    public static void RestImage(Image image) => UIMgr.Instance.RestImage(image);

    public static void SetTextToGrey(Label text) => text.Grey = true;

    public static void ResText(Label text) => text.Grey = false;

    public void SetDisabled()
    {
        bDisable = true;
        Graphics.ToGrey();
    }

    public void SetEabled()
    {
        bDisable = false;
        Graphics.ToColor();
    }
}
