/*
 * Shares out a line's spare width; Center, being zero, is a label's default.
 */
namespace Zelkora.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
