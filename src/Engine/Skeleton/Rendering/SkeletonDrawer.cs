using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// Turns a posed skeleton into textured quads: each slot's region attachment becomes two triangles,
/// and consecutive slots on the same page go to the backend in one call. Buffers are sized once for
/// the skeleton's slots, so drawing a frame allocates nothing.
/// </summary>
public sealed class SkeletonDrawer
{
    private Vector2[] _points = [];
    private Vector2[] _uvs = [];
    private Color[] _colors = [];
    private ushort[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    /// <summary>Draw calls the last <see cref="Draw"/> made.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Quads the last <see cref="Draw"/> drew.</summary>
    public int LastQuads { get; private set; }

    /// <summary>Draws every visible slot in draw order; <paramref name="skeletonToWindow"/> takes skeleton space to window pixels.</summary>
    public void Draw(IGraphics graphics, Skeleton skeleton, in Matrix3x2 skeletonToWindow, Color tint)
    {
        Ensure(skeleton.Slots.Count);
        LastDrawCalls = 0;
        LastQuads = 0;
        _vertexCount = 0;
        _indexCount = 0;
        Texture2D? batchTexture = null;
        Span<Vector2> corners = stackalloc Vector2[4];
        var skeletonColor = skeleton.Color * tint;
        var slots = skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.Attachment is not { } attachment) continue;
            var color = skeletonColor * slot.Color * attachment.Color;
            if (color.A <= 0f) continue;
            var texture = attachment.Region.Page.Material.MainTexture;
            if (texture == null) continue;
            if (!ReferenceEquals(texture, batchTexture))
            {
                Flush(graphics, batchTexture);
                batchTexture = texture;
            }
            attachment.ComputeWorldVertices(slot.Bone, corners);
            var uvs = attachment.Uvs;
            var first = (ushort)_vertexCount;
            for (var c = 0; c < 4; c++)
            {
                _points[_vertexCount] = Vector2.Transform(corners[c], skeletonToWindow);
                _uvs[_vertexCount] = uvs[c];
                _colors[_vertexCount] = color;
                _vertexCount++;
            }
            _indices[_indexCount++] = first;
            _indices[_indexCount++] = (ushort)(first + 1);
            _indices[_indexCount++] = (ushort)(first + 2);
            _indices[_indexCount++] = first;
            _indices[_indexCount++] = (ushort)(first + 2);
            _indices[_indexCount++] = (ushort)(first + 3);
            LastQuads++;
        }
        Flush(graphics, batchTexture);
    }

    private void Flush(IGraphics graphics, Texture2D? texture)
    {
        if (texture != null && _indexCount > 0)
        {
            graphics.DrawTriangles(texture, _points.AsSpan(0, _vertexCount), _uvs.AsSpan(0, _vertexCount),
                _colors.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount));
            LastDrawCalls++;
        }
        _vertexCount = 0;
        _indexCount = 0;
    }

    private void Ensure(int slots)
    {
        if (_points.Length >= slots * 4) return;
        _points = new Vector2[slots * 4];
        _uvs = new Vector2[slots * 4];
        _colors = new Color[slots * 4];
        _indices = new ushort[slots * 6];
    }
}
