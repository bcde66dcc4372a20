namespace Engine.Input;

/// <summary>A component that can keep the pointer from the handlers below its object, without letting it through to what lies behind.</summary>
public interface IHitAbsorber
{
    bool AbsorbsHits { get; }

    /// <summary>When, in game seconds, it last began to let hits through; a press that began before then clicks nothing below it.</summary>
    float PassesHitsSince => float.NegativeInfinity;
}
