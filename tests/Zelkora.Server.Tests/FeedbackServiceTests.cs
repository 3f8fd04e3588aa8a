/*
 * Sends feedback to the running server as plain GET requests, then opens the server's own database
 * to see which rows it kept. Send returns the reply body, "1" when the post was taken and "0" when
 * it was refused, and Kept lists the stored texts by rowid, oldest first.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zelkora.Server.Tests;

public sealed class FeedbackServiceTests : ServerRig
{
    [Fact]
    public async Task Keeps_long_feedback_word_for_word_and_refuses_empty_feedback()
    {
        // The quote would end an SQL string built by joining, and the ampersand would cut the
        // query short if Send did not escape it.
        var detail = "'); DROP TABLE feedback; -- & " + new string('あ', 2000);

        Assert.Equal("1", await Send(detail));
        Assert.Equal("0", await Send(""));

        Assert.Equal([detail], Kept());
    }

    [Fact]
    public async Task Keeps_the_newest_thousand_and_refuses_what_is_too_long_to_be_feedback()
    {
        Assert.Equal("0", await Send(new string('x', 4001)));
        Assert.Equal("0", await Send("A fine game", contact: new string('x', 257)));
        // With 1005 posts and room for 1000, Post 0 to Post 4 drop out.
        for (var post = 0; post < 1005; post++)
            Assert.Equal("1", await Send($"Post {post}"));

        var kept = Kept();
        Assert.Equal((1000, "Post 5", "Post 1004"), (kept.Count, kept[0], kept[^1]));
    }

    private List<string> Kept()
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        return [.. db.Query<string>("SELECT detail FROM feedback ORDER BY rowid")];
    }

    private Task<string> Send(string detail, string contact = "") =>
        Http.GetStringAsync(
            $"{Address}/userfeedback/interface/clientfeedback.jsp?pid=238&contact={Uri.EscapeDataString(contact)}"
                + $"&detail={Uri.EscapeDataString(detail)}&versioncode=1&type=2&versionname=1.0&devinfo=Country%3dDE%0a"
        );
}
