using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>The desktop stand-in: it logs the text it was handed.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public void Share(string text) => Debug.Log($"ShareSheet: share of \"{text}\" asked (nothing to share to yet)");
}
