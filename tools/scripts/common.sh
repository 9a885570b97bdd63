# What ./play, ./test, ./playtest and ./publish share. The caller sets $root to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
CONFIGURATION=${CONFIGURATION:-Release}

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
OFFSCREEN_PACKAGES=(libgl1 libgl1-mesa-dri libegl1 libegl-mesa0)

die() {
  echo "$1" >&2
  exit 1
}

# Installs the Debian packages that are missing, or names them when it may not. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null 2>&1 || die "System packages are missing. Install them with: sudo apt-get install ${missing[*]}"
}

# Runs a command of the SDK, which speaks only if it fails.
quietly() {
  command -v dotnet >/dev/null || die "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
  local output
  output=$(dotnet "$@" --verbosity quiet 2>&1) || die "$(sort -u <<<"$output")"
}

# Builds a project or the solution.
build() {
  quietly build "$root/$1" --configuration "$CONFIGURATION"
}

# Compiles a project to machine code in a folder, in a workspace named by the third argument. Its packages differ from the
# everyday build's, so it has its own; and one for each runtime, for a library built for this processor is taken as it is
# by a build for another, which then refuses it.
publish() {
  quietly publish "$root/$1" --output "$2" --artifacts-path "$root/artifacts/precompiling/$3" -p:PublishReadyToRun=true "${@:4}"
}

# Brings a project's machine code for this computer up to date, in artifacts/precompiled, and asks the SDK only if a source
# has changed. Where the compiler cannot be had, the runtime will compile the program as it starts.
precompile() {
  local folder="$root/artifacts/precompiled/$(basename "$1")"
  local sources=("$root"/{src,assets,tools,tests/*Harness,Directory.*})
  [[ -f $folder/built && -z $(find "${sources[@]}" -newer "$folder/built" -print -quit) ]] && return

  echo "Building Pennypaws..." >&2
  rm -rf "$folder" && mkdir -p "$folder" && touch "$folder/begun"
  (publish "$1" "$folder" current --use-current-runtime --no-self-contained) 2>/dev/null ||
    publish "$1" "$folder" portable -p:PublishReadyToRun=false
  mv "$folder/begun" "$folder/built"
}

# The path of a built program, from its project's and its assembly's names.
program() {
  echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$CONFIGURATION")/$2.dll"
}
