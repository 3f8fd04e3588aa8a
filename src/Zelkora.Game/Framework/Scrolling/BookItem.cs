namespace Zelkora.Game.Framework;

/// <summary>A cell of a <see cref="RecycledScrollList"/>: set up once, then filled for one row after another.</summary>
public interface BookItem
{
    bool isInit { get; }

    void Init();

    void FillData(int dataIndex);
}
