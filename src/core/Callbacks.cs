/*
 * Declares shared delegate types for callbacks that return nothing and take one plain value or
 * none.
 */
namespace Orvane;

public delegate void SimpleCallback();

public delegate void SimpleIntCallback(int value);

public delegate void SimpleFloatCallback(float value);

public delegate void SimpleBoolCallback(bool value);
