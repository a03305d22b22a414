// The light of lit.glsl worked out per vertex, for whatever covers much of the screen.
#include "common.glsl"

VARYING vec3 shade;
#ifdef TEXTURED
VARYING vec3 shine;
#endif
#ifdef TRIMMED
VARYING vec3 surfacePosition;
#endif

#ifdef VERTEX

uniform float _Sway; // the model's own metres that the breeze moves a vertex whose uv2.x is 1

vec3 sway(vec3 world) {
  float phase = _Time.x * 0.27 + (world.x + world.z) * 0.04;
  return vec3(wave(phase) - 0.5, (wave(phase * 1.7) - 0.5) * 0.5, 0.0) * 2.0 * inUv2.x * _Sway * length(inPlacement[1].xyz);
}

#ifdef TRIMMED
// A track's vertex colour comes from its knots, so uv.x mixes the trim into it and uv.y is its brightness.
uniform vec4 _Trim = vec4(1.0);

vec4 vertexPaint() { return mix(inColor, _Trim, inUv.x) * vec4(vec3(inUv.y), 1.0); }
#else
vec4 vertexPaint() { return inColor; }
#endif

#ifdef GROUNDED
uniform float _GroundLevel = -1e6; // what reaches lower is gathered here, uv2.y metres above it
#endif

void main() {
  vec3 world = worldPosition();
#ifdef GROUNDED
  world.y = max(world.y, _GroundLevel + inUv2.y);
#endif
  place(world + sway(world));
#ifdef TRIMMED
  surfacePosition = world;
#endif
  vec3 normal = worldNormal();
  vec3 toEye = towardsEye(world);
  vec4 paint = vertexPaint();
  vec3 color = paint.rgb * _Color.rgb;
  float glow = glowOf(paint.a);
  float highlight = pow(saturate(dot(normal, normalize(_ToKey + toEye))), 14.0) * glossOf(paint.a) * 0.55;

  // Level ground is seen edge-on nearly everywhere, so it gets less of the rim.
  vec3 added = (rimOn(normal, toEye) * (color * 0.4 + 0.25) * (1.0 - 0.7 * square(normal.y)) + _KeyLight * highlight) * (1.0 - glow);
  shade = color * mix(lightOn(normal), vec3(1.08), glow);
#ifdef TEXTURED
  shine = added;
#else
  shade += added;
#endif
}

#elif defined(TEXTURED)

void main() { result = solid(shade * mainTexture().rgb + shine); }

#elif defined(TRIMMED)

void main() {
  reveal(surfacePosition);
  result = solid(shade);
}

#else

void main() { result = solid(shade); }

#endif
