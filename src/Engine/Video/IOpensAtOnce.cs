namespace Emberkite.Engine.Video;

/// <summary>A decoder whose <see cref="IVideoDecoder.Open"/> never blocks, so the player opens it in the frame it is asked to.</summary>
public interface IOpensAtOnce;
