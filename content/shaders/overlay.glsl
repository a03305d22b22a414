// Flat pictures in window pixels.

VARYING vec2 uv;
VARYING vec4 paint;

#ifdef VERTEX

uniform mat4 _ViewProjection;
uniform vec4 _Color = vec4(1.0);

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inExtra;

void main() {
  gl_Position = _ViewProjection * vec4(inPosition, 1.0);
  uv = inUv;
  vec4 color = inColor * _Color;
  paint = vec4(color.rgb * color.a, color.a);
}

#else

uniform sampler2D _MainTex;

out vec4 result;

void main() {
#ifdef TEXTURED
  result = paint * texture(_MainTex, uv);
#else
  result = paint;
#endif
}

#endif
