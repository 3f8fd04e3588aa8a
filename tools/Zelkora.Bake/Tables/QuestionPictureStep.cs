/*
 * Collects a framed drawing for each picture that a question names, then renders them all to WebP
 * in parallel. It reads the tables, so it must follow TableStep.
 */
namespace Zelkora.Bake;

/// <summary>Renders the pictures that questions name, as QuizPic/&lt;set&gt;/&lt;name&gt;.</summary>
public sealed class QuestionPictureStep : IBakeStep
{
    private const float Side = 400;

    public void Run(Bakery bakery)
    {
        // Keyed by the packed path, so a picture that several questions share is rendered and
        // packed once.
        var pictures = new Dictionary<string, Drawing>();
        var questions = bakery.Tables.Values.Where(t => t.HoldsQuestions).SelectMany(t => t.Rows);
        bakery.Each(
            questions.Where(row => row.Text("logoImage") != ""),
            row =>
            {
                var (set, name) = (row.Text("logoAtlas"), row.Text("logoImage"));
                var picture = bakery.Icons.Get(set, name, row.Origin);
                pictures[$"QuizPic/{set}/{name}"] = Framed(set, picture);
            }
        );
        Parallel.ForEach(pictures, p => bakery.Pack.Add(p.Key, SvgRenderer.WebP(bakery, p.Value)));
    }

    private static Drawing Framed(string set, Drawing picture)
    {
        // Emoji fill the whole square; other pictures keep 16 on each side, which leaves 400 - 32
        // = 368.
        var margin = set == "Emoji" ? 0 : 16;
        var art = picture.Placed(margin, margin, Side - 2 * margin, Side - 2 * margin);
        // Without a rim, the white of a flag would run into the white card.
        var rim = set == "Flags" ? """<circle cx="200" cy="200" r="191" fill="#D3D9EC"/>""" : "";
        return new Drawing(rim + art, Side, Side);
    }
}
