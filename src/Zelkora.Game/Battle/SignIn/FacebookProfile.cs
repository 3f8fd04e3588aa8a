using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>What a battle needs to know from Facebook, and how to ask for it.</summary>
internal static class FacebookProfile
{
    public const string Permission = "public_profile";

    private const string Query = "me?fields=id,name,picture.width(96).height(96)";

    /// <summary>Answers with null when the result names nobody. A portrait may be missing.</summary>
    public static void Fetch(IFacebookSignIn facebook, Action<SignInProfile?> answer) =>
        facebook.Get(
            Query,
            result =>
            {
                if (result.Error is { } error)
                    Log.Warning($"Facebook has no profile: {error}");
                var user = Json.Parse(result.Json);
                var portrait = user.Member("picture").Member("data").Text("url") ?? "";
                answer(user.Text("name") is { } name ? new(name, portrait) : null);
            }
        );
}
