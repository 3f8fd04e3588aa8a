namespace Zelkora.Game.Framework;

/// <summary>Keeps the answers in the tables from being read at a glance. The same step enciphers and deciphers.</summary>
public static class TableCipher
{
    public static string Apply(string text) =>
        string.Create(
            text.Length,
            text,
            static (result, source) =>
            {
                string key = BuildSettings.TableKey;
                for (int i = 0; i < result.Length; i++)
                    result[i] = (char)(source[i] ^ key[i % key.Length]);
            }
        );
}
