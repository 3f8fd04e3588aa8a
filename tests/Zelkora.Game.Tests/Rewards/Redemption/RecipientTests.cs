/*
 * Checks the parts of a redemption that need no tapped screen: the email check, the saved user
 * file and the wording of a winner's age. The email tests hold EmailAddress against a plain regex
 * and against long input made to stall it. The file tests start a GameDriver first, then go
 * through UserFile and look at the same file in the game's stage.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Zelkora.Game.Tests;

public sealed class RecipientTests
{
    [Fact]
    public void The_email_check_accepts_what_the_plain_form_of_its_pattern_accepts()
    {
        var plain = new Regex(
            @"^[a-z0-9]+([\._\\\-]*[a-z0-9])*@([a-z0-9]+[\-a-z0-9]*[a-z0-9]+\.){1,63}[a-z0-9]+$",
            RegexOptions.IgnoreCase
        );
        var random = new Random(1);
        // Parts are 0 to 4 characters long, so empty ones occur; the fixed seed repeats the same
        // addresses in each run.
        string Part() => random.GetString(@"aaaabbZZ77.-_\+@", random.Next(5));
        var addresses = Enumerable.Range(0, 20_000).Select(_ => $"{Part()}@{Part()}.{Part()}").ToList();

        Assert.Equal(addresses.Where(address => plain.IsMatch(address)), addresses.Where(EmailAddress.IsValid));
        Assert.True(EmailAddress.IsValid("First.Last@mail.example.co.uk"));
        // In .NET `$` also matches before a final newline, so the plain pattern would take this
        // address; the check must not.
        Assert.False(EmailAddress.IsValid("a@bb.cc\n"));
    }

    [Fact]
    public void A_long_near_miss_does_not_hang_the_email_check()
    {
        var run = new string('a', 100_000);

        Assert.False(EmailAddress.IsValid($"{run}!"));
        Assert.False(EmailAddress.IsValid($"a@{run}.{run}.{run}!"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_file_is_one_line_of_ASCII_for_its_owner_alone_and_reads_back()
    {
        using var game = new GameDriver();
        const string name = "Zoë \"\\\n<🦊>";

        UserFile.SaveInfo(
            new UserInfo
            {
                nickName = name,
                email = "a@bb.cc",
                gender = 2,
                country = "DE",
            },
            "",
            "Q"
        );

        Assert.Equal(
            """{"first_name":"","last_name":"Q","nick_name":"Zo\u00eb \"\\\n<\ud83e\udd8a>","avatar":null,"email":"a@bb.cc","gender":2,"country":"DE","paypal":null}""",
            game.Stage.Files.ReadText("user_form.json")
        );
        Assert.Equal((name, "Q"), (UserFile.GetUserInfo(out _, out var last)!.nickName, last));
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(game.Stage.Files.PathOf(UserFile.Name))
        );
    }

    [Fact]
    public void A_damaged_file_counts_as_none()
    {
        using var game = new GameDriver();
        // Cut-off JSON, an array in place of an object, and an object that lacks most of the
        // fields.
        foreach (var text in new[] { "{\"first", "[]", """{"first_name":"A","gender":1}""" })
        {
            game.Stage.Files.WriteText(UserFile.Name, text);
            Assert.Null(UserFile.GetUserInfo(out _, out _));
        }
    }

    /// <summary>
    /// The unit is picked before rounding, so 59,999 ms stays in seconds and gives 60, while 2.5
    /// hours gives 2.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(59_999, "60 seconds ago")]
    [InlineData(60_000, "1 minutes ago")]
    [InlineData(9_000_000, "2 hours ago")]
    [InlineData(86_400_000, "1 days ago")]
    public void A_winners_age_is_rounded_in_its_largest_unit(long age, string text) =>
        Assert.Equal(text, RedeemRecordItem.getTimeText(age));
}
