namespace Tavrin.Content;

/// <summary>One stroke or breath; times are in seconds.</summary>
readonly record struct Note(Instrument Instrument, float Start, float Length, float Hertz, float Level);
