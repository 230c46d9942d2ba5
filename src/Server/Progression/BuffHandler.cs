namespace Embertrail.Server;

/// <summary>Timed buffs, which run by the server's clock.</summary>
internal sealed class BuffHandler(AdBuffs ad)
{
    public const float MaxSeconds = 366 * 86_400;

    /// <summary>How far the client's countdowns may run ahead of ours.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(5);

    public static void Extend(Request request, BuffType type, float seconds)
    {
        var buff = request.Hunter.buffs.FindOrAdd(running => running.type == type, new BuffDataJS(type, ""));
        var left = Math.Max((WireTime.Read(buff.time) - request.Now).TotalSeconds, 0);
        buff.time = WireTime.Write(request.Now.AddSeconds(Math.Min(left + seconds, MaxSeconds)));
        request.Push(Function.UpdateBuff, buff.ToJson());
    }

    public static void Update(Request request) =>
        Extend(request, request[Schema.type].Enum<BuffType>(), request[Schema.time].Number(0, MaxSeconds / 60) * 60);

    // A buff that has time left was extended while the client's word was on its way.
    public static void TurnOff(Request request)
    {
        var type = request[Schema.type].Enum<BuffType>();
        request.Hunter.buffs.RemoveAll(buff => buff.type == type && WireTime.Read(buff.time) <= request.Now + Slack);
    }

    public void GrantForAd(Request request)
    {
        Require(request.Now + Slack >= request.Account.NextAdBuff, "The next buff is not ready yet.");
        request.Account.NextAdBuff = request.Now.AddSeconds(ad.CooldownSeconds);
        foreach (var type in ad.Types)
        {
            Extend(request, type, ad.Seconds);
        }

        request.Succeed();
    }
}
