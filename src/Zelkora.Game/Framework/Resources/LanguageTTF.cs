namespace Zelkora.Game.Framework;

/// <summary>Gives its label the current language's font and, if it names one, a word of the word table.</summary>
[AddedBy("word")]
public sealed class LanguageTTF : Component
{
    public EWord word;

    protected override void OnAwake()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        label.Font = FontMgr.Instance.Current;
        if (word != EWord.None)
            label.Text = WordText.GetWord(word);
    }
}
