/*
 * The values are passed to Skia as font style weights.
 */
namespace Ribbonfall.Platform;

public enum FontWeight { Medium = 500, Bold = 700, Heavy = 800 }
