namespace Embertrail.Game;

/// <summary>An enemy's figure, the points measured on it, and how it flinches.</summary>
public sealed class EntityView : Node
{
    // The empty rim of a figure's frame.
    const double Margin = 0.2;

    // Even the flattest larva in the front row must reach up to the hunter's ray.
    const double LeastHeight = 1.8;

    const int DeadHead = 2;

    static readonly string[] HeadSprites = ["", "attack", "dead"];

    // A boss stands forward of its place, reaching only this far behind it, so that its escort does not cover it.
    const double BossRear = 1.4;

    readonly Tween shake;
    EnemyStateEnum curState;

    public EntityView(Art figure, bool isBoss)
    {
        Figure = Add(new Rig(figure));
        var frame = Figure.Bounds;
        double height = Math.Max(LeastHeight, frame.Max.Y - Margin);
        double forward = isBoss ? frame.Max.X - BossRear : 0;
        Figure.Position = Vec.Left * forward;
        Body = new(new(frame.Centre.X - forward, height / 2), new(frame.Half.X - Margin, height / 2));
        healthBarTrans = Add(new Node().At(-forward, height + 0.55));

        shake = Figure.Tween().ShakeScale((-0.15, 0.15), 0.15, swings: 2).ShakePosition((0, 0.15), 0.15, swings: 2);
    }

    public Rig Figure { get; }

    /// <summary>What the figure fills, from its feet.</summary>
    public Box Body { get; }

    /// <summary>Where blows land: just inside its front, high enough for their scatter to clear the ground.</summary>
    public Vec HitPoint => new(Body.Min.X + 0.9, 1.7);

    public Node healthBarTrans { get; }

    /// <summary>The lower on the screen, the further in front.</summary>
    public void Init()
    {
        SortOrder = (int)Math.Ceiling(-WorldPosition.Y);

        // A very wide window sees the place where enemies appear.
        Figure.Opacity = 0;
        Figure.Tween().FadeTo(1, seconds: 0.4);
    }

    /// <summary>Poses a figure that no state machine drives.</summary>
    public void SetState(EnemyStateEnum state)
    {
        Figure.Animator.Set(curState.ToString(), false);
        Figure.Animator.Set(state.ToString(), true);
        curState = state;
    }

    /// <summary>Chooses its face, for the clips that bring none. A dead figure keeps its dead one.</summary>
    public void SetHead(int index)
    {
        if (curState == EnemyStateEnum.Dead && index != DeadHead) return;
        if (index < HeadSprites.Length) Figure.Variant = HeadSprites[index];
    }

    /// <summary>Flinches.</summary>
    public void Shark() => shake.Restart();
}
