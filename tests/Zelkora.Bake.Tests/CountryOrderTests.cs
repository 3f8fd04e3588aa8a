/*
 * Checks the orders in which Japanese and Chinese country names are sorted. Each test writes a
 * list as it should come out, reverses it, sorts it by the keys under test and expects the written
 * order back.
 */
namespace Zelkora.Bake.Tests;

public class CountryOrderTests
{
    [Fact]
    public void Kana_go_by_the_kana_table_with_voiced_and_small_ones_as_plain_and_the_long_mark_as_its_vowel()
    {
        string[] expected =
        [
            "キューバ",
            "キュラソー",
            "ハード",
            "バーレーン",
            "ハイチ",
            "パキスタン",
            "ハス",
            "バス",
            "ハンガリー",
        ];

        // The sort is stable, so names with equal keys would stay reversed and fail: ハス and バス
        // need different keys, although voicing counts only after the plain kana.
        var sorted = expected.Reverse().OrderBy(KanaOrder.Key, StringComparer.Ordinal);

        Assert.Equal(expected, sorted);
        Assert.Equal(KanaOrder.Key("はーど"), KanaOrder.Key("ハード"));
        Assert.False(KanaOrder.IsKana("北マケドニア"));
        Assert.True(KanaOrder.IsKana("ミャンマー (ビルマ)"));
    }

    [Fact]
    public void Chinese_names_go_by_the_strokes_of_each_character_in_turn()
    {
        string[] expected =
        [
            "千里達及托巴哥",
            "不丹",
            "中國",
            "立陶宛",
            "伊朗",
            "美國",
            "美國本土外小島嶼",
            "剛果（布拉薩）",
            "剛果（金夏沙）",
        ];

        var sorted = expected.Reverse().Order(Comparer<string>.Create((a, b) => StrokeOrder.Compare(Key(a), Key(b))));

        Assert.Equal(expected, sorted);
        Assert.Null(StrokeOrder.Key("𠮷野"));

        static int[] Key(string name) => StrokeOrder.Key(name)!;
    }
}
