using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumivale.Server;

/// <summary>
/// One top-level property of an account, as the row of its own that it is saved in, written as the account's generated writer
/// writes it.
/// </summary>
/// <remarks>
/// A property that holds a plain value (a number, a name, a pair of numbers) tells for itself whether it has changed since it was
/// last seen, without being written out: most of an account is such values, and a spin changes few of them. Anything that holds
/// objects or collections may have been changed inside, so it is written out every time and its JSON compared.
/// </remarks>
abstract class AccountField
{
    /// <summary>What a field has seen before it has seen anything, which no value equals.</summary>
    protected static readonly object Unseen = new();

    AccountField(JsonPropertyInfo property)
    {
        Name = property.Name;
        Info = property.Options.GetTypeInfo(property.PropertyType);
    }

    /// <summary>The name that the account's JSON gives it, which is also its row's.</summary>
    public string Name { get; }

    JsonTypeInfo Info { get; }

    /// <summary>What <see cref="MayHaveChanged"/> starts from.</summary>
    public static object? NothingSeen => Unseen;

    /// <summary>The account's properties in the order in which its JSON has them.</summary>
    public static AccountField[] Of(JsonTypeInfo<Account> account) => [.. account.Properties.Select(Of)];

    /// <summary>
    /// False only when the value is the one that <paramref name="seen"/> holds; otherwise it holds the value from now on.
    /// </summary>
    public abstract bool MayHaveChanged(Account account, ref object? seen);

    /// <summary>The value's JSON, as it stands within the whole account's.</summary>
    public void Write(Account account, Utf8JsonWriter writer) => JsonSerializer.Serialize(writer, Get(account), Info);

    protected abstract object? Get(Account account);

    static AccountField Of(JsonPropertyInfo property)
    {
        // The field is written on its own with the writer of its type, so nothing may be said of it on the property alone.
        if (property.CustomConverter != null || property.NumberHandling != null || property.ShouldSerialize != null || property.Get == null
            || property.AttributeProvider is not PropertyInfo { GetMethod: { } getter })
            throw new InvalidOperationException($"The account's {property.Name} cannot be saved in a row of its own.");
        return IsPlainValue(property.PropertyType)
            ? (AccountField)Activator.CreateInstance(typeof(PlainValue<>).MakeGenericType(property.PropertyType), property, getter)!
            : new Written(property);
    }

    /// <summary>A value compared by its contents that holds nothing that could change inside it.</summary>
    static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && !type.IsGenericType
            && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(field => IsPlainValue(field.FieldType)));

    sealed class PlainValue<T>(JsonPropertyInfo property, MethodInfo getter) : AccountField(property)
    {
        readonly Func<Account, T> get = getter.CreateDelegate<Func<Account, T>>();

        public override bool MayHaveChanged(Account account, ref object? seen)
        {
            var value = get(account);
            if (!ReferenceEquals(seen, Unseen) && EqualityComparer<T>.Default.Equals((T)seen!, value)) return false;
            seen = value;
            return true;
        }

        protected override object? Get(Account account) => get(account);
    }

    sealed class Written(JsonPropertyInfo property) : AccountField(property)
    {
        readonly Func<object, object?> get = property.Get!;

        public override bool MayHaveChanged(Account account, ref object? seen) => true;

        protected override object? Get(Account account) => get(account);
    }
}
