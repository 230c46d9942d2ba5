namespace Embertrail.Playtest;

/// <summary>The visit to one feature: it follows a player, takes pictures, and looks each one over.</summary>
sealed class Tour(Studio studio, string feature) : IDisposable
{
    Player? player;

    public int Passed { get; private set; }
    public int Failed { get; private set; }

    /// <summary>The real text metrics, without which a layout is not the one that people see.</summary>
    public ITextMetrics Fonts => studio.Fonts;

    /// <summary>From now on pictures are of this player's world. The one followed before is disposed of.</summary>
    public T Follow<T>(T next) where T : Player
    {
        Dispose();
        player = next;
        next.World.Enter().Ui.WindowSize = studio.Size;
        return next;
    }

    /// <summary>Follows a player in the game scene, past the tutorials, his account first edited as asked.</summary>
    public GameDriver NewGame(Action<Server.Account>? arrange = null) =>
        Follow(new GameDriver(text: Fonts)).SignUp(SkipTutorials + arrange).LogIn().Start();

    public static Action<Server.Account> SkipTutorials =>
        account => account.Tutorial = new(int.MaxValue, IsFinished: true, IsRewardClaimed: true);

    /// <summary>Plays on for a moment, in which a window finishes popping in, and saves <c>name.png</c>.</summary>
    public void Shot(string name, double after = 0.5)
    {
        if (player is null) throw new InvalidOperationException("The tour follows nobody yet.");
        player.Wait(after);
        studio.Photograph(player.World, name);
        player.Log.ThrowIfFailed();

        string[] misfits = [.. player.All<Label>().Where(Misfits).Select(label => $"\"{label.Text}\"").Distinct()];
        string[] missing = [.. player.All<Node>().Select(ArtOf).Where(IsMissing).Select(art => art.Name).Distinct()];
        if (missing is not []) Fail(name, $"missing art: {string.Join(", ", missing)}");
        else if (misfits is not []) Fail(name, $"cut off or spilling: {string.Join(", ", misfits)}");
        else if (studio.IsBlank) Fail(name, "the picture is blank");
        else Passed++;
    }

    /// <summary>Visits a feature's stops. If the play goes wrong, a last picture shows where.</summary>
    public void Take(IStops stops)
    {
        try
        {
            stops.Visit(this);
        }
        catch (Exception error)
        {
            Fail(feature, error.ToString());
            if (player is not null) studio.Photograph(player.World, feature + "-failed");
        }
    }

    public void Dispose()
    {
        (player as IDisposable)?.Dispose();
        player = null;
    }

    static Art ArtOf(Node node) => node switch
    {
        Image image => image.Art,
        Picture picture => picture.Art,
        Rig rig => rig.Figure,
        _ => Art.None,
    };

    static bool Misfits(Label label) => label.IsCut || Spills(label);

    /// <summary>Whether it, or anything that holds it, is pushed out of the end of a row or a column.</summary>
    static bool Spills(Widget widget) => widget.Parent is Widget holder && (Spills(holder) || holder switch
    {
        Row => widget.Frame.Right + widget.Margin.Right > holder.Frame.Right + 1,
        Column => widget.Frame.Bottom + widget.Margin.Bottom > holder.Frame.Bottom + 1,
        _ => false,
    });

    static bool IsMissing(Art art) => !art.IsNone && !art.Exists;

    void Fail(string stop, string reason)
    {
        Failed++;
        Console.WriteLine($"{stop}: FAILED: {reason}");
    }
}
