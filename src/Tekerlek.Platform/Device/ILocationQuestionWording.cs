namespace Tekerlek.Platform.Device;

/// <summary>A host service that words the location question in the language the game speaks when it is asked.</summary>
public interface ILocationQuestionWording
{
    LocationQuestion Words { get; }
}
