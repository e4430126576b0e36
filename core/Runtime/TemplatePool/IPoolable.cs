namespace Lumora.Core.Runtime.Pool;

/// <summary>A plain object that a <see cref="MemoryPool{T}"/> can make ready for its next user.</summary>
public interface IPoolable
{
    void Reset();
}
