/*
 * Declares the callback shapes that chest events use, with and without a value.
 */
namespace ChestSpace;

public delegate void CallBack();

public delegate void CallBack<in T>(T value);
