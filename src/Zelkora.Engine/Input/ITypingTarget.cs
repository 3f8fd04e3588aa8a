namespace Zelkora.Engine;

/// <summary>What the keyboard types into.</summary>
public interface ITypingTarget
{
    /// <summary>Where on the canvas the typing shows, so that an input method can put its candidates beside it.</summary>
    Rect TypingArea { get; }

    void Type(string text);

    void Compose(string unfinished);

    void Edit(EditKey key, bool shift);
}
