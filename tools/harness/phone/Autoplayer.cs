namespace EightSeats.Harness;

/// <summary>Plays one game as a person would: it looks at the scene and moves the phone's hand, and touches nothing else.</summary>
public abstract class Autoplayer
{
    /// <summary>From 0, slow and careless, to 1, quick and careful.</summary>
    public float Skill { get; set; } = 1;

    /// <summary>Called on every frame in which the hand has nothing left to do.</summary>
    public abstract void Act(Phone phone);

    /// <summary>What a careless player and a careful one would have, blended by skill.</summary>
    protected float BySkill(float careless, float careful) => float.Lerp(careless, careful, Skill);
}

/// <summary>An autoplayer that acts only while its game is the current scene.</summary>
public abstract class Autoplayer<TGame> : Autoplayer where TGame : SceneScript
{
    public sealed override void Act(Phone phone)
    {
        if (phone.App.Scenes.Controller is TGame game)
            Act(phone, game);
    }

    protected abstract void Act(Phone phone, TGame game);
}
