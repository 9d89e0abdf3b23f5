namespace SixStreets.Game.Tests.Online;

/// <summary>Takes the web's place, for replies that the real server never gives.</summary>
sealed class ScriptedWeb : IWeb
{
    public ScriptedWeb(string reply = "") => (Reply, Services.Web) = (reply, this);

    public string Reply { get; set; }

    public List<WebRequest> Requests { get; } = [];

    public void Send(WebRequest request, Action<WebReply> answer)
    {
        Requests.Add(request);
        Stage.Post(() => answer(new WebReply(Reply)));
    }

    public void AwaitReplies() { }
}
