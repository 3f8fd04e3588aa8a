/*
 * Runs the steps of Recipe over one repository and writes the zip, notices and icons only when the
 * bakery holds no problem. The icons are made from the finished pack. The exit code is 2 for wrong
 * arguments, 1 for problems and 0 otherwise.
 */
using System.Text;
using Zelkora.Bake;

if (args is not [var repository, var output, var cache])
{
    Console.Error.WriteLine("Usage: Zelkora.Bake <repository> <output folder> <cache folder>");
    return 2;
}

Console.OutputEncoding = new UTF8Encoding(false);
var root = Path.GetFullPath(repository);
var bakery = new Bakery(root, Path.Combine(root, "assets", "node_modules"), cache);
bakery.Run(Recipe.Steps());

foreach (var problem in bakery.Problems)
    Console.Error.WriteLine(problem);
if (bakery.Problems.Any())
    return 1;

Files.WriteIfChanged(Path.Combine(output, "assets.zip"), bakery.Pack.ToZip());
Files.WriteIfChanged(Path.Combine(output, "ASSET-NOTICES.txt"), Notices.Of(bakery.Packages));
Files.WriteIfChanged(Path.Combine(output, "app.ico"), AppIcons.Ico(bakery.Pack[AppIcons.Source]));
Files.WriteIfChanged(Path.Combine(output, "app.icns"), AppIcons.Icns(bakery.Pack[AppIcons.Source]));
return 0;
