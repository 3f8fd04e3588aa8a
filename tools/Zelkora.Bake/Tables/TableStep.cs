using Zelkora.Game.Framework;

namespace Zelkora.Bake;

/// <summary>Enciphers the tables for the game, and copies the questions plain for the battle server.</summary>
public sealed class TableStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        // The game trims a table before it deciphers it. That eats nothing, because the text begins with '[' and ends
        // with ']', and no lower-case letter turns either into white space.
        if (BuildSettings.TableKey is not { Length: 8 } key || !key.All(char.IsAsciiLetterLower))
            throw new SourceException(new Origin("TableKey"), "It must be 8 lower-case letters.");
        bakery.Each(bakery.Sources("Data", "*.json"), file => Bake(bakery, Table.Read(file)));
    }

    private static void Bake(Bakery bakery, Table table)
    {
        bakery.Tables[table.Name] = table;
        bakery.Pack.Add($"Data/{table.Name}", TableCipher.Apply(table.Json));
        if (table.HoldsQuestions)
            bakery.Pack.Add($"Server/Questions/{table.Name}.json", table.Json);

        var keys = new HashSet<int>();
        foreach (var row in table.Rows.Where(row => row.Json.TryGetProperty("key", out _)))
        {
            if (!keys.Add(row.Key))
                bakery.Fail(row.Origin, $"The key {row.Key} is repeated.");
        }
    }
}
