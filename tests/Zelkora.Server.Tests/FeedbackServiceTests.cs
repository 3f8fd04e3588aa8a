using Dapper;
using Microsoft.Data.Sqlite;

namespace Zelkora.Server.Tests;

public sealed class FeedbackServiceTests : ServerRig
{
    [Fact]
    public async Task Keeps_long_feedback_word_for_word_and_refuses_empty_feedback()
    {
        var detail = "'); DROP TABLE feedback; -- & " + new string('あ', 2000);

        Assert.Equal("1", await Send(detail));
        Assert.Equal("0", await Send(""));

        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        Assert.Equal([detail], db.Query<string>("SELECT detail FROM feedback"));
    }

    private Task<string> Send(string detail) =>
        Http.GetStringAsync(
            $"{Address}/userfeedback/interface/clientfeedback.jsp?pid=238&contact=&detail={Uri.EscapeDataString(detail)}"
                + "&versioncode=1&type=2&versionname=1.0&devinfo=Country%3dDE%0a"
        );
}
