/*
 * Acts as one player of the battle service over an enciphered WireClient. Creating a Duelist also
 * puts the question tables and one picture into the rig's assets, so it has to happen before the
 * first battle is requested. A counted match takes three steps in order: get a battle, pay for it,
 * post a result built from it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelkora.Server.Tests;

/// <summary>A player of the battle service.</summary>
public sealed class Duelist
{
    private readonly ServerRig rig;
    private readonly WireClient wire;

    public Duelist(ServerRig rig, string device = "ada")
    {
        this.rig = rig;
        wire = new WireClient(rig, device) { Cipher = ServerRig.Keys.BattleCipher };
        string[] tables = ["Logo", "WorldCup", "Wikipedia", "Animal", "Proverb", "Flower", "Film"];
        // Types run from 1 for Logo to 7 for Film. With three questions each that makes 21, and
        // only type 1 has pictures.
        foreach (var (index, table) in tables.Index())
            rig.Assets[$"Server/Questions/{table}LevelCfg.json"] = Table(type: index + 1);
        rig.Assets["QuizPic/Logos/right"] = [1, 2, 3];
    }

    public Task<Envelope> Get(string route) => wire.Get("/battle/api/v2/" + route);

    public Task<Envelope> Post(string route, object? body = null) => wire.Post("/battle/api/v2/" + route, body);

    public async Task<bool> Pay() => (bool)(await Get("ticket/reduce")).Data["result"]!;

    public static List<JsonNode> Rounds(Envelope match) => [.. match.Data["answer_details"]!.AsArray().Select(r => r!)];

    /// <summary>A result in which every question got this answer with the clock still full.</summary>
    public static object Result(Envelope match, bool win, string? answer) =>
        new
        {
            rival = (string?)match.Data["account_id"],
            win,
            answers = Rounds(match).Select(_ => new { answer, answer_time = 10_000 }),
        };

    /// <summary>Plays whole battles, waiting for a ticket before each, and returns the standing after the last.</summary>
    public async Task<JsonNode> Play(bool win, int times = 1)
    {
        // Stays null when times is below 1, so callers ask for at least one battle.
        JsonNode standing = null!;
        for (var i = 0; i < times; i++)
        {
            // One ticket comes back in 20 minutes, so this covers the one paid below. It also
            // moves the season's clock: 70 battles take 23 hours 20 minutes.
            rig.Time.Advance(TimeSpan.FromMinutes(20));
            var match = await Get("battle");
            Assert.True(await Pay());
            standing = (await Post("battle", Result(match, win, win ? "right" : null))).Data;
        }
        return standing;
    }

    private static byte[] Table(int type) =>
        JsonSerializer.SerializeToUtf8Bytes(
            Enumerable
                .Range(1, 3)
                .Select(key => new
                {
                    key,
                    type,
                    logoAtlas = type == 1 ? "Logos" : "",
                    logoImage = type == 1 ? "right" : "",
                    question = "Which?",
                    answer = "right",
                    options = "a^b^c",
                    explaination = "Because.",
                })
        );
}
