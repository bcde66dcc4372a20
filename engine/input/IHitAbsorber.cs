namespace Engine.Input;

/// <summary>A component that can keep the pointer from the handlers below its object, without letting it through to what lies behind.</summary>
public interface IHitAbsorber
{
    bool AbsorbsHits { get; }
}
