using HexFleet.Data.Logging;

namespace HexFleet.Data.Values;

/// <summary>Tests of what kind of thing a type or a value is.</summary>
public static class TypeD
{
    /// <summary>Whether it is an enum of 32-bit integers with a member of value 0, 1 or -1.</summary>
    public static bool IsEnumType(Type type) =>
        type.IsEnum
        && Enum.GetUnderlyingType(type) == typeof(int)
        && (Enum.IsDefined(type, 0) || Enum.IsDefined(type, 1) || Enum.IsDefined(type, -1));

    public static bool IsNumberType(Type type) =>
        type == typeof(decimal) || (IsPrimitive(type) && !IsBoolType(type) && type != typeof(char));

    public static bool IsBoolType(Type type) => type == typeof(bool);

    public static bool IsPrimitive(Type type) => type.IsPrimitive;

    public static bool IsNumberObject(object? ob) => ob is not null && IsNumberType(ob.GetType());

    public static bool IsBoolObject(object? ob) => ob is bool;

    public static bool IsEnumObject(object? ob) => ob is not null && IsEnumType(ob.GetType());

    /// <summary>Whether it is a number, an enum value or a truth value. Any other structure passes too, with an error.</summary>
    public static bool IsValueObject(object? ob)
    {
        if (ob is not ValueType)
            return false;
        LogUtils.AssertError(
            IsNumberObject(ob) || IsEnumObject(ob) || IsBoolObject(ob),
            "这里判断isValueType可能会有问题"
        );
        return true;
    }
}
