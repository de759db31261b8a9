namespace Brinewick.Game.Foundation;

/// <summary>A change of a <see cref="Bindable{T}"/>: its value before and after.</summary>
/// <typeparam name="T">The value's type.</typeparam>
/// <param name="OldValue">The value before the change.</param>
/// <param name="NewValue">The value after the change.</param>
public readonly record struct ValueChangedEvent<T>(T OldValue, T NewValue);
