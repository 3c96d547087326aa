namespace Marrowgate.Game;

/// <summary>Furniture with a door or a lid.</summary>
public interface IAnimatable
{
    bool IsOpen { get; }

    void OpenAnimation();

    void CloseAnimation();
}
