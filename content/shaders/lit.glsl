// Toy plastic, for riders, rides and props.
#include "surface.glsl"

uniform vec4 _EMParam; // x: flickers of the glowing parts per second
uniform float _EmissiveColorCount;
uniform vec4 _EmissiveColors[16]; // tints for the glowing parts, chosen by uv2.y

#ifdef VERTEX

uniform vec3 _UniversalFlame = vec3(0.0, 0.5, 0.0); // where the wind blows flames, hair and capes
uniform float _Flutter; // how far that moves a vertex whose uv2.x is 1

const float FluttersPerSecond = 3.0;

vec3 flutter() {
  vec3 wind = _UniversalFlame / (1.0 + length(_UniversalFlame));
  float ripple = wave(_Time.x * FluttersPerSecond - inUv2.x * 1.5 + inPosition.z) - 0.5;
  return (wind + vec3(0.0, ripple * 0.6 * length(wind), 0.0)) * inUv2.x * _Flutter;
}

void main() {
  placeSurface(worldPosition() + flutter());
  float glow = glowOf(inColor.a);
  if (_EmissiveColorCount > 0.0)
    paint.rgb *= mix(vec3(1.0), _EmissiveColors[int(min(inUv2.y, _EmissiveColorCount - 1.0))].rgb, glow);
  paint.rgb += glow * 0.45 * (1.0 - wave(_Time.x * _EMParam.x));
}

#else

void main() {
  vec3 normal = normalize(surfaceNormal);
  vec3 color = paint.rgb * mainTexture().rgb;
  vec3 lit = color * lightOn(normal) + rimOn(normal, surfaceToEye) * (color * 0.6 + 0.5) + reflectionOn(normal) * glossOf(paint.a);
  vec3 glowing = color + 0.22 * square(saturate(dot(normal, surfaceToEye)));
  result = solid(mix(lit, glowing, glowOf(paint.a)));
}

#endif
