using System.Net;

namespace Zelkora.Soak;

/// <summary>Spoils a share of the game's requests, each in a way of its own.</summary>
internal sealed class FaultyNetwork(GameDriver game, Rng dice, Diary diary)
{
    private static readonly Fault[] Faults = [.. Enum.GetValues<Fault>().Except([Fault.None])];

    private double _share;

    public int Spoilt { get; private set; }

    /// <summary>From fair, in which the player gets deep into the game, to a total loss.</summary>
    public void ChangeWeather()
    {
        _share = dice.Weighted((3, 0.1), (4, 0.3), (2, 0.6), (0.5, 1));
        game.Network.Restore();
        game.Network.On("", Respond);
    }

    public void Mend() => game.Network.Restore();

    private async Task<HttpResponseMessage> Respond(HttpRequestMessage request, CancellationToken aborted)
    {
        // Requests come in the order of their sending only as far as the first await.
        var fault = dice.Chance(_share) ? dice.OneOf(Faults) : Fault.None;
        var luck = new Rng(dice.Range(0, int.MaxValue));
        if (fault != Fault.None)
        {
            Spoilt++;
            diary.NoteAside($"{fault}: {request.Method} {request.RequestUri!.AbsolutePath}");
        }

        if (fault == Fault.Silent)
            await game.Network.Delay(60, aborted);
        if (fault is Fault.Refused or Fault.Silent)
            throw new HttpRequestException("The connection was refused.");
        if (fault == Fault.ServerError)
            return new(HttpStatusCode.InternalServerError) { Content = new StringContent("<h1>Server error</h1>") };

        var reply = await game.Network.Forward(request, aborted);
        if (fault == Fault.None)
            return reply;
        var body = await reply.Content.ReadAsByteArrayAsync(aborted);
        if (fault == Fault.Slow)
            await game.Network.Delay(luck.Weighted((3, 1), (2, 6), (1, 35)), aborted);
        reply.Content = fault switch
        {
            Fault.CutOff => game.Network.PartOf(body, luck.Range(0, body.Length), stall: luck.Chance(0.3)),
            Fault.Garbage => new ByteArrayContent(Vandal.Garble(body, luck)),
            Fault.MemberMissing => new ByteArrayContent(Vandal.DropMember(body, luck)),
            _ => new ByteArrayContent(body),
        };
        return reply;
    }
}
