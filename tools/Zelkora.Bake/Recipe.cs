namespace Zelkora.Bake;

/// <summary>What the bake does, in order. A new kind of asset is one more step here.</summary>
public static class Recipe
{
    public static IBakeStep[] Steps() =>
        [
            new FontStep(),
            new SoundStep(),
            new PlainFileStep(),
            new PhraseStep(),
            new SheetStep(),
            new ServerPictureStep(),
            new CountryStep(),
            new TableStep(),
            new QuestionPictureStep(),
            new TuneStep(),
            new TemplateStep(),
            // Checks come after everything that they may find named.
            new TextCheck(),
            new QuestionCheck(),
            new TableLinkCheck(),
            new TemplateCheck(),
            new CodeCheck(),
            new MessageKeyCheck(),
            // Last, because any step above may ask for a sprite that is drawn on demand.
            new AtlasStep(),
        ];
}
