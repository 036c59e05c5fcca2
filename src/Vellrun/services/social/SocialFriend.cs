namespace Vellrun;

/// <summary>The player or a friend, as a game service presents them.</summary>
public sealed record SocialFriend(string name = "", string id = "", Texture? photo = null)
{
    public string url { get; init; } = "";
}
