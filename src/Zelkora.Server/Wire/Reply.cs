namespace Zelkora.Server;

/// <summary>A route's answer: the code and data of the envelope. Members of the data go out under their own names.</summary>
internal readonly record struct Reply(int Code, object? Data = null)
{
    public const int Success = 10000;

    public static Reply Ok(object? data = null) => new(Success, data);
}
