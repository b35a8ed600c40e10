// The measures of the table of light paths, in radii of the horizon.

const float WidestMiss = 14.0;
const float LongestSweep = 7.0;
const float ShadowRadius = 2.598;
