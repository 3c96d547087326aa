namespace Marrowgate.Engine;

/// <summary>The screen that the game lends a review service to ask for stars on.</summary>
public interface IReviewCard
{
    void Show(Action closed);
}
