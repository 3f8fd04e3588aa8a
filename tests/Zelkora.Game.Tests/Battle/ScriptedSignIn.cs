/*
 * Wraps a host and is itself both of its sign-in services, so a test can watch and steer a sign-in
 * from one object. The language, Call and OpenPage go through to the wrapped host. LogIn succeeds
 * at once, while Get and Authenticate just keep the callback until the test answers through
 * AnswerGraph or AnswerGoogle.
 */
namespace Zelkora.Game.Tests;

/// <summary>The host, with sign-in services that answer when and what the test says.</summary>
public sealed class ScriptedSignIn(IHostBridge host) : IHostBridge, IFacebookSignIn, IGoogleSignIn
{
    private Action<FacebookResult>? graphAnswer;

    /// <summary>
    /// Permissions, graph queries and sign-outs in the order in which they were made.
    /// </summary>
    public List<string> Asked { get; } = [];
    /// <summary>
    /// Null until Authenticate has been called, so a test must start the Google sign-in before it
    /// answers.
    /// </summary>
    public Action<bool, string?> AnswerGoogle { get; private set; } = null!;

    public LanguageCode SystemLanguage => host.SystemLanguage;
    public IFacebookSignIn Facebook => this;
    public IGoogleSignIn Google => this;
    public bool IsLoggedIn { get; private set; }
    public SignInProfile? User => null;

    /// <summary>
    /// Needs a preceding Get and throws without one; the answer goes to the latest query.
    /// </summary>
    public void AnswerGraph(string json) => graphAnswer!(new(json));

    public object? Call(string method, IReadOnlyList<object> arguments) => host.Call(method, arguments);

    public void OpenPage(EWebPage page) => host.OpenPage(page);

    public void Initialize() { }

    public void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult> answer)
    {
        Asked.AddRange(permissions);
        IsLoggedIn = true;
        answer(new());
    }

    public void Get(string query, Action<FacebookResult> answer)
    {
        Asked.Add(query);
        graphAnswer = answer;
    }

    public void Activate() { }

    public void Authenticate(Action<bool, string?> answer) => AnswerGoogle = answer;

    public void SignOut() => Asked.Add("sign out");
}
