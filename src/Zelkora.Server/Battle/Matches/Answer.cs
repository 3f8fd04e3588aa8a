namespace Zelkora.Server;

/// <summary>One side's answer to one question.</summary>
/// <param name="Text">The chosen option; empty when the clock ran out.</param>
/// <param name="MsLeft">What the round's clock still showed.</param>
internal sealed record Answer(string Text, int MsLeft);
