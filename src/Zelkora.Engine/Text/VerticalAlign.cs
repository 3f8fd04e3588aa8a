/*
 * Lists vertical placements; Middle, being zero, is the default value.
 */
namespace Zelkora.Engine;

public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}
