in vec2 uv;
in vec4 color;

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = texture(picture, uv) * color;
}
