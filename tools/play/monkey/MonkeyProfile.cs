namespace Tools.Play;

/// <summary>The player that a <see cref="Monkey"/> starts as.</summary>
public enum MonkeyProfile
{
    /// <summary>Has played nothing, and has every lesson ahead.</summary>
    New,

    /// <summary>Has won the first missions, and has the later lessons ahead.</summary>
    MidGame,

    /// <summary>Has won the campaign and owns plenty of everything.</summary>
    Rich,

    /// <summary>Rich, but still to be taught all that lies outside the battles.</summary>
    RichPupil,
}
