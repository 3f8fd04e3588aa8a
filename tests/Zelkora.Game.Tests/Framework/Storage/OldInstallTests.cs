/*
 * Checks how the data of an old install is taken over: a serialized data file, an install time and
 * plainly named settings. The tests write these into the stage's files and settings and then
 * restart the game or call the import directly. The helpers at the end build the serialized
 * streams byte by byte, so that sound, cut and senseless files can all be made.
 */
using System.Text;

namespace Zelkora.Game.Tests;

public sealed class OldInstallTests
{
    private const string Home = "UI/MainView";
    private const string Tiles = "Main/Home/scv_quiz/mask/Content/";

    [Fact]
    public void An_old_install_is_imported_once_and_shows_on_the_home_screen()
    {
        // The thirty equal entries each count, and spaces around an id or a status are ignored.
        // The closed question, the id without a second part and the unknown type 99 add nothing,
        // which leaves 30 + 1 = 31.
        object[] questions =
        [
            .. Enumerable.Repeat(Question("1_9", "Open"), 30),
            Question(" 4_1 ", "Open "),
            Question("4_1", "Closed"),
            Question("4", "Open"),
            Question("99_1", "Open"),
        ];
        using var game = new GameDriver();
        game.Stage.Files.WriteBytes(
            "data.dat",
            StringStream(
                Json.Write(
                    new
                    {
                        Hint = 150,
                        Card = 3.5,
                        Logos = questions,
                    }
                )
            )
        );
        game.Stage.Files.WriteBytes("install_time", DoubleStream(1.6e9));
        game.Stage.Settings.SetInt("boom_hint", 9);
        game.Stage.Settings.SetInt("purchase", 0);
        game.Stage.Settings.SetInt("_DemoB7", 3);
        game.Restart().SkipGuides();
        // The second restart would add to the totals again if the import ran more than once.
        game.ReachHome().Restart().ReachHome();

        Assert.Equal("150", game.Text(Home, "TopBar/bg_coin/lb_coin"));
        Assert.Equal("3.50", game.Text(Home, "TopBar/bg_card/lb_card"));
        Assert.StartsWith("30/", game.Text(Home, Tiles + "Logo/Text"));
        Assert.StartsWith("1/", game.Text(Home, Tiles + "Animal/Text"));
        string[] keys = ["Logo_1", "Logo_2", "total_complete_level", "_BoomCount", "_IsVip", "_InstallTime", "_DemoB7"];
        // The thirty solved logos are spread over the levels as 24 in the first and 6 in the
        // second.
        Assert.Equal(["24", "6", "31", "9", "0", "1.6E+09", "3"], keys.Select(game.Pref));
        // The value now lives in the enciphered entry read above, and the plain one has been
        // removed.
        Assert.False(game.Stage.Settings.Has("_DemoB7"));
    }

    [Fact]
    public void Damaged_files_are_skipped_and_the_rest_is_still_imported()
    {
        byte[] sound = StringStream("""{"Hint":150}""");
        // In order: no bytes, too few bytes, a stream that ends inside its text, unfinished JSON
        // in a sound stream, and JSON whose values have the wrong types.
        byte[][] damaged =
        [
            [],
            [1, 2, 3],
            sound[..^5],
            StringStream("[1"),
            StringStream("""{"Hint":"many","Logos":[4]}"""),
        ];
        using var game = new GameDriver();
        game.Stage.Settings.SetInt("pass_hint", 7);

        foreach (byte[] file in damaged)
        {
            // The import runs only while this mark is unset, so it is cleared for each file.
            PlayerPrefsMgr.Instance.HasDataTransfer = false;
            game.Stage.Files.WriteBytes("data.dat", file);
            game.Do(OldUserDataTransfer.GameData);

            Assert.Contains(game.Journal.TakeLog(), line => line.Text.Contains("is skipped"));
            // No coins come from the damaged file, while the plain pass_hint setting is still
            // taken over.
            Assert.Equal((null, "7"), (game.Pref("_CoinCount"), game.Pref("_PassCount")));
        }
    }

    [Fact]
    public void An_install_time_beyond_the_calendar_does_not_hold_up_the_start()
    {
        using var game = new GameDriver();
        // As seconds this is some fifty million years, far beyond the year 9999 where DateTime
        // ends.
        game.Stage.Files.WriteBytes("install_time", DoubleStream(1.6e15));

        game.Restart().WaitForView(Home);
    }

    private static object Question(string id, string status) => new { Logo_ID = id, Logo_Status = status };

    /// <summary>
    /// BinaryWriter puts the length before the text, which is how a string record holds it.
    /// </summary>
    private static byte[] StringStream(string text) => Stream(record: 6, writer => writer.Write(text));

    // A boxed double is a system class with one member, of primitive kind (0) and type Double (6).
    private static byte[] DoubleStream(double value) =>
        Stream(
            record: 4,
            writer =>
            {
                writer.Write("System.Double");
                writer.Write(1);
                writer.Write("m_value");
                writer.Write([0, 6]);
                writer.Write(value);
            }
        );

    /// <summary>
    /// Puts the fixed header before the root record and the end mark 11 after it. The record starts
    /// with its type and the object number 1 in four bytes, lowest first; writeRoot adds the rest.
    /// </summary>
    private static byte[] Stream(byte record, Action<BinaryWriter> writeRoot)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write(Convert.FromHexString("0001000000FFFFFFFF0100000000000000"));
        writer.Write([record, 1, 0, 0, 0]);
        writeRoot(writer);
        writer.Write((byte)11);
        // BinaryWriter passes its bytes straight on to the memory stream, so they are complete
        // here although the writer is still open.
        return bytes.ToArray();
    }
}
