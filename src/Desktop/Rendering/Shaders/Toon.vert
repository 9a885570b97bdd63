layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 texturePoint;

uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 toClip;

out vec3 place;
out vec3 normal;
out vec4 color;
#ifdef TEXTURED
out vec2 uv;
#endif

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    place = world.xyz;
    normal = normalize(mat3(normalToWorld) * localNormal);
    color = vertexColor;
#ifdef TEXTURED
    uv = texturePoint;
#endif
    gl_Position = toClip * world;
}
