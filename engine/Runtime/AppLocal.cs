namespace Hollowgate.Engine;

/// <summary>
/// A static value that belongs to the running application: the next application starts with a fresh one.
/// </summary>
/// <param name="create">Makes the value on first use; without it the value starts as the default of its type.</param>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    private T value = default!;
    private bool hasValue;

    public T Value
    {
        get
        {
            if (!hasValue && create is not null)
                Value = create();

            return value;
        }

        set
        {
            if (!hasValue)
                Application.Current.Ended += Forget;

            this.value = value;
            hasValue = true;
        }
    }

    private void Forget()
    {
        value = default!;
        hasValue = false;
    }
}
