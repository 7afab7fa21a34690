namespace Vermilion.Platform;

public interface IAdvertService
{
    /// <summary>Shows an advert, and calls back once it has been watched to the end.</summary>
    void Show(Action watched);
}
