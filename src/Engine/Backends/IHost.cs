namespace Emberkite.Engine;

/// <summary>The backends one engine runs on.</summary>
public interface IHost
{
    IGraphics Graphics { get; }

    IInput Input { get; }

    IAudioBackend Audio { get; }

    IClock Clock { get; }

    /// <summary>Called once per frame before anything reads the clock; a virtual clock steps here.</summary>
    void BeginFrame();

    void Shutdown();
}
