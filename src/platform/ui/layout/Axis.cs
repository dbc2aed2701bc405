/*
 * Names the two directions of layout; cast to int, a value picks X or Y of a vector.
 */
namespace Ribbonfall.Platform;

public enum Axis { Horizontal, Vertical }
