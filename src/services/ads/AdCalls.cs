namespace Marrowgate.Services;

/// <summary>The calls of <see cref="HouseAds"/>, for telling it which to fail.</summary>
[Flags]
public enum AdCalls
{
    None = 0,
    Load = 1,
    Show = 2,
}
