using System.Collections;

namespace GenericBlack;

/// <summary>Provides the items of a <see cref="GenericEnumerator{T}"/>.</summary>
public interface QUVGenericEnumeratoR<out T>
{
    T Current { get; }

    void Reset();

    bool MoveNext();
}

/// <summary>A standard enumerator over a provider.</summary>
public class GenericEnumerator<T>(QUVGenericEnumeratoR<T> provider) : IEnumerator<T>
{
    public T Current => provider.Current;

    object? IEnumerator.Current => Current;

    public bool MoveNext() => provider.MoveNext();

    public void Reset() => provider.Reset();

    public void Dispose() => GC.SuppressFinalize(this);
}

/// <summary>Hands out the one enumerator that it was given, so a second walk needs a reset first.</summary>
public sealed class GenericEnumerable<T>(IEnumerator<T> enumerator) : IEnumerable<T>
{
    public IEnumerator<T> GetEnumerator() => enumerator;

    IEnumerator IEnumerable.GetEnumerator() => enumerator;
}
